namespace Drumfort.Game.UI;

/// <summary>One reward out of a crate. It is granted when its icons are away, or when it is destroyed before that.</summary>
public sealed class CrateCollectItemCtrl : Component
{
    private Prize _prize = null!;

    public required Template<CollectItemCtrl> CollectItem { get; init; }

    /// <summary>Where its flying icons go.</summary>
    public required Node IconLayer { get; init; }
    public required Image ItemImage { get; init; }
    public required Label CountText { get; init; }

    /// <summary>Has the clips "open", which ends in <see cref="Collect"/>, "collect" and "leave".</summary>
    public required Animator Animator { get; init; }

    public int itemId => _prize.itemId;
    public int count => _prize.count;
    public bool collected { get; private set; }

    public void SetData(Prize prize) => _prize = prize;

    public void Open()
    {
        ItemImage.Sprite = UIController.instance.GetRewardSprite(itemId);
        CountText.Text = $"+{count}";
        Animator.Trigger("open");
        SoundController.instance.PlaySoundEffect(SoundNames.ButtonTap);
    }

    public void Collect()
    {
        if (collected)
            return;
        collected = true;
        StartTask(_Collect());
        Animator.Trigger("collect");
    }

    /// <summary>Makes room for the next crate's rewards.</summary>
    public void Leave()
    {
        Collect();
        Animator.Trigger("leave");
    }

    protected override void OnDestroy() => _prize.Deliver();

    private IEnumerable<Wait> _Collect()
    {
        int icons = count / CollectItemCtrl.AmountPerIcon;
        yield return Wait.For(CollectItemCtrl.Stream(CollectItem, IconLayer, itemId, icons, () => Vector2.Zero));
        _prize.Deliver();
    }
}
