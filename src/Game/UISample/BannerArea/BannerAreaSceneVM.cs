/*
 * Shows or hides a banner strip through the model: the button flips the model's flag, and the base
 * class's subscription to that flag switches the strip.
 */
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.BannerArea;

/// <summary>Shows how a screen gives way to a banner ad.</summary>
public sealed class BannerAreaSceneVM : SceneVM<BannerAreaSceneVM, BannerAreaSceneModel>
{
    private BaseButton _tglBannerAreaBtn = null!;

    protected override void SetEvent()
    {
        base.SetEvent();
        // Reads the flag at the time of the click, so that each click inverts the present state.
        _tglBannerAreaBtn.OnClick.Subscribe(_ => _prop.ToggleBannerArea(!_prop.IsBannerArea.CurrentValue)).AddTo(this);
    }

    /// <summary>
    /// Assigning _bannerArea gives the base class something to switch; while it is null, a toggle
    /// changes only the model.
    /// </summary>
    [Scene(SceneName.UISample_01_BannerArea)]
    private static SceneObject[] Build() => BuildScene(scene => Kit.Column(
        Kit.Card(
            Kit.Emblem("Item/coin_ad"),
            Kit.Paragraph("The screen makes room for a banner at its foot."),
            scene._tglBannerAreaBtn = Kit.Button("Toggle", Tone.Go).As<BaseButton>()).FillWidth().FillHeight(),
        scene._bannerArea = Kit.Box(Palette.Ink, 26).Height(100).With(Kit.Text("Banner area"))).Stretched());
}
