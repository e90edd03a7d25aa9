/*
 * Shows a newly gained skin in an overlay that Build leaves hidden. Init connects the button once,
 * Show loads the picture and plays the entrance, and Hide plays the exit and only then deactivates
 * the view.
 */
using ProjectName.Common;
using Shared.Audio;
using Shared.UI;
using Shared.UI.Popups;
using Shared.Utility;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.Skin;

/// <summary>Celebrates a new skin over the whole screen.</summary>
public sealed class SkinUnlockAnimView : Component
{
    private Image _skin = null!;
    private Button _closeBtn = null!;
    private ParticleEmitter _confetti = null!;

    private Animator Anim => field ??= Owner.Get<Animator>()!;

    public void Init() => _closeBtn.SubscribeAsBtn(Hide).AddTo(this);

    public void Show(string iconPath)
    {
        _skin.Sprite = KVResource.LoadSprite(iconPath);
        // Stays off until the entrance has ended, so that Hide cannot start its animation in the
        // middle of it.
        _closeBtn.Interactable = false;
        SetActive(true);
        _confetti.Play();
        KVAudioManager.Instance?.PlaySE(SoundPath.SE_ITEM_GET);
        Anim.Play(BasePopup.SHOW_ANIM_NAME, () => _closeBtn.Interactable = true);
    }

    public void Hide()
    {
        // A second tap during the exit would start it over.
        _closeBtn.Interactable = false;
        Anim.Play(BasePopup.HIDE_ANIM_NAME, () => SetActive(false));
    }

    internal static SkinUnlockAnimView Build() => Kit.Overlay<SkinUnlockAnimView>(view => Kit.Column(
            Kit.Rays(),
            Kit.Banner("New Skin!", Tone.Gold),
            Kit.Card(view._skin = Kit.Picture(null, 280, 280)),
            view._closeBtn = Kit.Button("OK", Tone.Go),
            view._confetti = Kit.Confetti())
        .Spaced(64))
        .Hidden();
}
