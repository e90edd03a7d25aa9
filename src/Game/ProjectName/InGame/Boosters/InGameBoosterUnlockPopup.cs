/*
 * Shows the icon, name and description of a newly unlocked booster over a dimmed screen until the
 * player taps. Build creates the widgets and stores those that change, Init fills them and then
 * runs the inherited Init, and SetEvent wires the tap to Close.
 */
using Shared.Config;
using Shared.Database.Game;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Define;

namespace ProjectName.InGame.Boosters;

/// <summary>Presents a booster on the stage that unlocks it.</summary>
public sealed class InGameBoosterUnlockPopup : BasePopup
{
    private Label _title = null!;
    private Label _description = null!;
    private Image _icon = null!;
    private Button _tapToCloseBtn = null!;

    public void Init(BoosterDTO row, BoosterType type)
    {
        _title.Text = $"{type}";
        _description.Text = row.Description;
        // The picture is built with no sprite, so this line is what gives it one.
        _icon.Sprite = type.Icon;
        Init();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        // AddTo ends the subscription together with the popup.
        _tapToCloseBtn.OnClick.Subscribe(_ => Close()).AddTo(this);
    }

    /// <summary>
    /// The rays, glow, icon and sparkles share the centre (0, 70); move them together, or the
    /// effects no longer surround the icon.
    /// </summary>
    [Template($"{ResourcesData.PopupPath}/{nameof(InGameBoosterUnlockPopup)}")]
    private static InGameBoosterUnlockPopup Build() => Kit.Overlay<InGameBoosterUnlockPopup>(popup => Kit.Layer(
        Kit.Rays().CenteredAt(Anchor.Center, 0, 70),
        Kit.Icon("Effect/glow", 520).Colored(Tone.Gold.Top.WithAlpha(0.5f)).CenteredAt(Anchor.Center, 0, 70),
        Kit.Banner("New Booster!", Tone.Gold).CenteredAt(Anchor.Center, 0, 330),
        popup._icon = Kit.Picture(null, 270, 270).CenteredAt(Anchor.Center, 0, 70),
        Kit.Sparkles(rate: 7).Sized(260).CenteredAt(Anchor.Center, 0, 70).Do(stars => stars.PlaysOnEnable = true),
        Kit.Column(
            popup._title = Kit.Caption(size: 64),
            popup._description = Kit.Paragraph(size: 32).Colored(Color.White))
            .Width(480).Spaced(8).CenteredAt(Anchor.Center, 0, -190),
        popup._tapToCloseBtn = TapToContinue.Build()),
        Kit.Dimmer().Colored(Palette.DeepDimmer));
}
