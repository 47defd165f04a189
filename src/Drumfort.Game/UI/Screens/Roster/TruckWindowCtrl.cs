/*
 * Shows the castles and stores the one chosen for battle. Each card that the stats panel selects
 * comes back through OnSelectTruck, which keeps the id and sets the button and the in-use mark for
 * it. The select button then acts on that kept id.
 */
namespace Drumfort.Game.UI;

/// <summary>The roster of castles, where the player picks the one to defend.</summary>
public sealed class TruckWindowCtrl() : RosterWindowCtrl(UnitsStatsComponentCtrl.Type.TRUCK)
{
    public static TruckWindowCtrl? instance => Instances.Live<TruckWindowCtrl>();

    public required Template<ColorPickerComponentCtrl> ColorPicker { get; init; }
    public required Button SelectButton { get; init; }
    public required Button SkinButton { get; init; }

    /// <summary>Shown on the castle that battles use now.</summary>
    public required Node InUseIndicator { get; init; }
    public int selectedTruck { get; private set; }

    public override void Init()
    {
        Instances.Publish(this);
        base.Init();
    }

    public void OnSelectTruck(int truckId)
    {
        selectedTruck = truckId;
        // Browsing a castle that can't be chosen still updates selectedTruck; only the button is
        // disabled.
        SelectButton.Interactable = CanSelect(truckId);
        InUseIndicator.Active = truckId == LocalStore.instance.GetSelectedCastle();
    }

    public void OnClickSelectButton()
    {
        if (!CanSelect(selectedTruck))
            return;
        LocalStore.instance.SelectCastle(selectedTruck);
        OnClickHomeButton();
    }

    public void OnClickSkinButton() =>
        UIController.instance.ShowPopup(
            new PopupComponentOptions
            {
                position = SkinButton.Node.Position + new Vector3(0, ((UiNode)SkinButton.Node).Height / 2, 0),
                direction = SpeechBubbleCtrl.Direction.TOP,
                listOptions = new DataListComponentOptions
                {
                    prefab = ColorPicker,
                    list = [new ColorPickerComponentOptions { skinColor = Data.SkinColor.DEFAULT }],
                },
            }
        );

    /// <summary>
    /// Subscribed here because Init runs on every SetOptions and would add the handler again each
    /// time.
    /// </summary>
    protected override void Awake() => UnitsStatsComponent.OnSelectItem += OnSelectTruck;

    /// <summary>
    /// DrumFort needs no unlock record, so there is a castle to select even when the store has none
    /// unlocked.
    /// </summary>
    private static bool CanSelect(int truckId) =>
        truckId == ItemIds.DrumFort || LocalStore.instance.IsTruckUnlocked(truckId);
}
