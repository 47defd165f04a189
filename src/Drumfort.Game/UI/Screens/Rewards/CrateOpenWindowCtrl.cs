/*
 * Opens a queue of crates of one kind, one tap at a time. SetOptions fills the queue and Init
 * shows the next closed crate; a tap starts _StartCollect, which unpacks it, spreads out the
 * rewards and reveals them in turn. It then returns to Init or, after the last crate, closes the
 * window. Crates still in the queue are delivered in OnDestroy, while rewards already laid out
 * deliver themselves.
 */
namespace Drumfort.Game.UI;

/// <summary>The player taps a crate and its rewards spread out round it; then comes the next crate, if there is one.</summary>
public sealed class CrateOpenWindowCtrl : ClosableWindowCtrl
{
    private const float OpeningTime = 1;
    private const float SuspenseTime = 1;
    private const float RevealGap = 0.25f;
    private const float LingerTime = 3;
    private const float SpreadRadius = 100;

    private readonly Queue<Prize> _closedCrates = [];
    /// <summary>
    /// The rewards of the crate opened last; they stay on show until the next tap sends them off.
    /// </summary>
    private readonly List<CrateCollectItemCtrl> _rewardItems = [];
    private Data.CrateItemData? _crate;

    public static CrateOpenWindowCtrl? instance => Instances.Live<CrateOpenWindowCtrl>();

    public required Template<CrateCollectItemCtrl> CrateCollectItem { get; init; }
    public required Animator CrateAnimator { get; init; }
    public required Button CrateButton { get; init; }
    public required Image CrateImage { get; init; }

    /// <summary>The closed crate's walls, which stay in front of the open one so that it keeps its colours.</summary>
    public required Image CrateFront { get; init; }

    /// <summary>All that invites a tap.</summary>
    public required Node Glow { get; init; }
    public required Label HintText { get; init; }

    private UiNode Crate => (UiNode)CrateButton.Node;

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        if (
            options is not CrateOpenWindowOptions crates
            || Items.instance.GetCrateItem(crates.crateId) is not { } crate
        )
        {
            // With no crate to tap there would be no way out.
            Crate.Active = Glow.Active = false;
            Close();
            return;
        }
        _crate = crate;
        // Each crate is a promise of its own, so they can be opened or delivered singly. A count
        // of 0 still gives one crate.
        for (int i = 0; i < Math.Max(crates.count, 1); i++)
            _closedCrates.Enqueue(Prize.Promise(crates.crateId, 1));
        Init();
    }

    /// <summary>Shows the next closed crate.</summary>
    public void Init()
    {
        CrateImage.Sprite = CrateFront.Sprite = UIController.instance.GetSpriteByName(_crate?.spriteName);
        // Three crates read "3 left", then "2 left", and the last has no number.
        HintText.Text = _closedCrates.Count > 1 ? $"Click to open! {_closedCrates.Count} left" : "Click to open!";
        CrateButton.Enabled = Glow.Active = true;
        CrateAnimator.Trigger("idle");
    }

    public void OnClickCrate()
    {
        // Stays off until Init, because a second tap would start another opening and change the
        // list of rewards while the first still walks through it.
        CrateButton.Enabled = false;
        StartTask(_StartCollect());
        SoundController.instance.PlaySoundEffect(SoundNames.CrateReward);
    }

    public void ChangeCrateImageToOpen() => CrateImage.Sprite = UIController.instance.GetSpriteByName("crate_open");

    public Vector2 GetCrateCollectItemPosition(float angle, float radius) =>
        Maths.Direction(angle) * radius + Crate.AnchoredPosition;

    protected override void Awake() => Instances.Publish(this);

    protected override void OnDestroy()
    {
        foreach (var crate in _closedCrates)
            crate.Deliver();
    }

    private IEnumerable<Wait> _StartCollect()
    {
        // Leave also collects what has not been collected yet, so clearing the list forfeits no
        // reward.
        _rewardItems.ForEach(item => item.Leave());
        _rewardItems.Clear();
        Glow.Active = false;
        CrateAnimator.Trigger("open");
        yield return Wait.Seconds(OpeningTime);

        CollectItemCtrl.PlayJingle();
        // The crate leaves the queue only after the opening wait. If the window is destroyed
        // during it, OnDestroy still delivers the crate.
        Spread(_closedCrates.Dequeue().Unpack());
        yield return Wait.Seconds(SuspenseTime);

        // With four rewards the next crate can be tapped about 3 seconds after this one: 1 to
        // open, 1 of suspense and 4 times 0.25.
        foreach (var item in _rewardItems)
        {
            item.Open();
            yield return Wait.Seconds(RevealGap);
        }
        if (_closedCrates.Count > 0)
        {
            Init();
            yield break;
        }
        yield return Wait.Seconds(LingerTime);
        Close();
    }

    /// <summary>Lays the rewards on the half circle over the crate, from right to left.</summary>
    private void Spread(List<Prize> rewards)
    {
        // Four rewards lie 60 degrees apart, at 0, 60, 120 and 180. A single one gets angle 0;
        // without the lower bound of 1, its angle would be 0 times infinity, which is not a
        // number.
        float gap = 180f / Math.Max(rewards.Count - 1, 1);
        foreach (var (place, reward) in rewards.Index())
        {
            // A sibling of the crate, since its position is reckoned from the crate's own.
            var item = CrateCollectItem.Instantiate(Crate.Parent!);
            ((UiNode)item.Node).AnchoredPosition = GetCrateCollectItemPosition(place * gap, SpreadRadius);
            item.SetData(reward);
            _rewardItems.Add(item);
        }
    }
}
