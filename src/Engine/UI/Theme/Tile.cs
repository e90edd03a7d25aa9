namespace Velmora.Engine.UI.Theme;

/// <summary>A raised face in a tone. The captions on it are outlined in the colour of its lip.</summary>
public sealed class Tile : Image
{
    public Tone Tone { get; set => Change(ref field, value); } = Tone.Neutral;

    /// <summary>Shows the tile in grey without forgetting its tone.</summary>
    public bool IsMuted { get; set => Change(ref field, value); }

    internal void Repaint()
    {
        var tone = IsMuted ? Tone.Off : Tone;
        Sprite = tone.Face;
        foreach (var label in Owner.GetInChildren<Label>().Where(label => label.Owner.GetInParents<Tile>() == this))
        {
            label.OutlineColor = tone.Lip;
        }
    }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            Repaint();
        }
    }
}
