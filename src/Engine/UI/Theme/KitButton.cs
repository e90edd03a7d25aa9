namespace Velmora.Engine.UI.Theme;

/// <summary>A chunky button. It turns grey while it is not interactable.</summary>
public sealed class KitButton(Tile face) : Button
{
    public Tile Face => face;

    public Tone Tone { get => face.Tone; set => face.Tone = value; }

    protected override float DisabledAlpha => 1;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        face.IsMuted = !Interactable;
    }
}
