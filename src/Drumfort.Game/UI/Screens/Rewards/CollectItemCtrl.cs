namespace Drumfort.Game.UI;

/// <summary>A little icon that hangs in the air for a moment and then darts to its counter.</summary>
public sealed class CollectItemCtrl : Component
{
    public const int AmountPerIcon = 3;

    private const float JingleVolume = 0.2f;
    private const float IconsPerSecond = 100;
    private const float WorldUnit = 120;
    private const float Acceleration = 30 * WorldUnit;

    public required Image Image { get; init; }
    public int itemId { get; private set; }
    public Node? target { get; private set; }

    /// <summary>Canvas units a second.</summary>
    public float speed { get; private set; } = 5 * WorldUnit;

    /// <summary>The sound of a reward arriving.</summary>
    public static void PlayJingle() =>
        SoundController.instance.PlaySoundEffect(SoundNames.CoinCollection, volume: JingleVolume);

    /// <summary>Steps that let icons loose one after another, at the same rate however long a frame is.</summary>
    public static IEnumerable<Wait> Stream(
        Template<CollectItemCtrl> template,
        Node parent,
        int itemId,
        int icons,
        Func<Vector2> nextPosition
    )
    {
        float start = Time.Now;
        for (int i = 0; i < icons; i++)
        {
            while (i > (Time.Now - start) * IconsPerSecond)
                yield return Wait.NextFrame;
            var icon = template.Instantiate(parent);
            ((UiNode)icon.Node).AnchoredPosition = nextPosition();
            icon.Node.Rotation = (int)Rng.Cosmetic(0, 360);
            icon.SetData(itemId);
        }
    }

    public void SetData(int itemId)
    {
        this.itemId = itemId;
        Image.Sprite = UIController.instance.GetRewardSprite(itemId);
        StartTask(_GoToTarget());
    }

    protected override void Update()
    {
        if (target is null)
            return;
        Node.Position = Maths.MoveTowards(Node.Position, target.Position, speed * Time.Delta);
        speed += Acceleration * Time.Delta;
        if (Vector3.Distance(Node.Position, target.Position) < 0.001f * WorldUnit)
            Node.Destroy();
    }

    private IEnumerable<Wait> _GoToTarget()
    {
        yield return Wait.Seconds(Rng.Cosmetic(0.5f, 1));
        var bar = WindowController.instance;
        target = itemId == ItemIds.Fuel ? bar.FuelResourcePanel : bar.CoinResourcePanel;
    }
}
