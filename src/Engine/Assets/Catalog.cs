/*
 * Scans the given assemblies once, on construction, for marked static methods and keeps a delegate
 * to each under its path or name. Resources.LoadTemplate ends in FindTemplate, where a miss gives
 * null, while GetScene throws for an unknown name. SetScene adds a scene or replaces one.
 */
using System.Reflection;

namespace Velmora.Engine.Assets;

/// <summary>The templates and scenes of a run, by name.</summary>
public sealed class Catalog
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Delegate> _templates = [];
    private readonly Dictionary<string, Func<SceneObject[]>> _scenes = [];

    public Catalog(IEnumerable<Assembly> assemblies)
    {
        // Templates and scenes sit beside their views, so only components are searched.
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .SelectMany(type => type.GetMethods(StaticMethods));
        foreach (var method in methods)
        {
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
            {
                // The delegate type is built from the method's own return type. A method may carry
                // several paths, but a path registered twice makes Add throw.
                _templates.Add(
                    template.Path, method.CreateDelegate(typeof(Template<>).MakeGenericType(method.ReturnType)));
            }

            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
            {
                _scenes.Add(scene.Name, method.CreateDelegate<Func<SceneObject[]>>());
            }
        }
    }

    public IReadOnlyCollection<string> TemplatePaths => _templates.Keys;

    public IReadOnlyCollection<string> SceneNames => _scenes.Keys;

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    public void SetScene(string name, Func<SceneObject[]> build) => _scenes[name] = build;

    /// <summary>
    /// Template is covariant, so a template that returns a subclass of T is found too; one for an
    /// unrelated view gives null.
    /// </summary>
    internal Template<T>? FindTemplate<T>(string path)
        where T : Component => _templates.GetValueOrDefault(path) as Template<T>;

    internal Func<SceneObject[]> GetScene(string name) =>
        _scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}
