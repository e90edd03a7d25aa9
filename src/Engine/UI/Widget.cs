namespace Velmora.Engine.UI;

/// <summary>A component of the UI: its object has a rectangle.</summary>
public class Widget : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Makes a detached UI object that carries the component.</summary>
    public static T Create<T>(T component, string? name = null)
        where T : Component => new SceneObject(name ?? typeof(T).Name, new RectTransform()).Add(component);

    /// <summary>Sets a value on which the layout depends, and tells whether it differs from the old one.</summary>
    private protected bool SetLayoutValue<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
        {
            return false;
        }

        current = value;
        (Owner?.Transform as RectTransform)?.MarkDirty();
        return true;
    }
}
