namespace Velmora.Engine.Assets;

public static class TemplateExtensions
{
    /// <summary>Builds the template's tree under <paramref name="parent"/>.</summary>
    public static T Instantiate<T>(this Template<T> template, SceneObject parent)
        where T : Component
    {
        var view = template();
        view.Owner.SetParent(parent);
        return view;
    }
}
