using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.StageProgress;

/// <summary>The big button that starts the stage. It shines, and sinks onto its lip under a press.</summary>
public sealed class PlayBtn : Component
{
    private const float ShinyEffectDur = 2.4f;
    private const float PressedOffsetY = -7;

    private KitButton _btn = null!;
    private RectTransform _label = null!;
    private Sprite _normalSprite = Tone.Go.Face;
    private Sprite _pressedSprite = Tone.Go.PressedFace;

    public Observable<Unit> OnClick => _btn.OnClick;

    /// <summary>Gives the face, pressed or not, and the outline of the label the colours of a tone.</summary>
    public void SetTone(Tone tone)
    {
        _btn.Tone = tone;
        SetSprite(tone.Face, tone.PressedFace);
    }

    public void SetSprite(Sprite sprite, Sprite pressed) => (_normalSprite, _pressedSprite) = (sprite, pressed);

    public void PlayShinyEffect() => _btn.Face.LoopShine(ShinyEffectDur);

    internal static PlayBtn Build(Label label) => Kit.View<PlayBtn>(play =>
    {
        play._label = label.RectTransform;
        return play._btn = Kit.Button(Tone.Go, label).Sized(392, 128);
    }).Named("Play");

    protected override void OnLateUpdate()
    {
        _btn.Face.Sprite = _btn.IsPressed ? _pressedSprite : _normalSprite;
        _label.AnchoredPosition = new Vector2(0, _btn.IsPressed ? PressedOffsetY : 0);
    }
}
