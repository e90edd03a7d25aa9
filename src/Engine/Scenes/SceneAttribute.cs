namespace Velmora.Engine.Scenes;

/// <summary>Marks a static function <c>SceneObject[] ()</c> that builds the roots of the named scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
