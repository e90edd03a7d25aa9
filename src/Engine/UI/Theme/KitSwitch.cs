namespace Velmora.Engine.UI.Theme;

/// <summary>A toggle whose knob slides to the right, over a track that turns green, when it is on.</summary>
internal sealed class KitSwitch(Image track, Image knob) : Toggle
{
    private float _position;

    protected override void OnStart() => _position = IsOn ? 1 : 0;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        _position = Follow(_position, IsOn);
        var travel = RectTransform.Size.X - RectTransform.Size.Y;
        knob.RectTransform.AnchoredPosition = new Vector2(travel * (_position - 0.5f), 0);
        track.Color = Color.Lerp(Tone.Off.Body, Tone.Go.Body, _position);
    }
}
