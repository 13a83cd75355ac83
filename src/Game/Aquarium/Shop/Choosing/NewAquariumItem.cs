/*
 * Shows one aquarium's state and acts on its two buttons. Setting the aquarium refreshes the cell,
 * and so does a change of the applied aquarium, which moves the light from one cell to another
 * without the window's help.
 */
using R3;
using Tidepool.Game.Aquarium.Shop.Selling;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Aquarium.Shop.Choosing;

/// <summary>A cell of the aquarium window. A tap moves the sea to its aquarium, or tells how many more fish would open it.</summary>
public sealed partial class NewAquariumItem : Component
{
    private static readonly SKColor LockedColor = 0xFF808080;

    private Image _icon = null!;
    private Node _lock = null!;
    private Node _light = null!;
    private Button _button = null!;
    private Atlas _iconAtlas = null!;
    private Label _text = null!;
    private Button btnSell = null!;
    private AquariumSystem.Aquarium? _aquarium;

    public AquariumSystem.Aquarium? aquarium
    {
        get => _aquarium;
        set
        {
            _aquarium = value;
            Refresh();
        }
    }

    private static AquariumSystem Aquariums => AquariumSystem.Instance;

    public void Refresh()
    {
        // Without an aquarium or its table row the cell keeps its last look. This also covers a
        // refresh that comes from the subscription before an aquarium has been set.
        if (_aquarium?.CfgEntry is not { } row)
            return;

        var isUnlocked = Aquariums.IsAquariumUnlock(row.Id);
        _icon.Sprite = _iconAtlas.Find(row.MiniImage);
        _icon.Color = isUnlocked ? Palette.White : LockedColor;
        _lock.IsActive = !isUnlocked;
        btnSell.Node.IsActive = isUnlocked;
        _light.IsActive = isUnlocked && Aquariums.ApplyingAquariumId.Value == row.Id;
        _text.Translated(row.NameKey);
    }

    protected override void OnCreated()
    {
        _button.AddButtonClick(() => OnButtonClick().Forget(), this);
        // The id is read at the tap and not when the button is bound, as the cell gets its
        // aquarium later.
        btnSell.AddButtonClick(() => Murro.OpenPageAsyncForget(SellFishWindow.PATH, _aquarium!.id), this);
        Aquariums.ApplyingAquariumId.Subscribe(_ => Refresh()).AddTo(this);
    }

    private async Task OnButtonClick()
    {
        var id = _aquarium!.id;
        if (!Aquariums.IsAquariumUnlock(id))
        {
            ToastPopup.Show(I18n.__("AquariumUnlockTips", Aquariums.GetAquariumUnlockNNeedFishCount(id)));
            return;
        }

        // The choice is made before the switch page opens, so it stands even if the window is no
        // longer found. Leave is handed to the closing animation and not called here.
        Aquariums.ApplyingAquariumId.Value = id;
        if (Murro.FindPage(NewAquariumWindow.PATH) is NewAquariumWindow window)
            await (await Murro.OpenPageAsync<SwitchPage>(SwitchPage.PATH)).CloseWithAnimation(window.Leave);
    }
}
