namespace Velmora.Engine.Assets;

/// <summary>Registers a static function as the <see cref="Template{T}"/> under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
