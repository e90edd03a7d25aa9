namespace Velmora.Engine.Rendering;

/// <summary>A shader with its main colour and the values of its named properties, which are its uniforms.</summary>
public sealed class Material(Shader shader)
{
    private readonly Dictionary<string, Vector4> _properties = [];

    /// <summary>Makes a copy that can be changed on its own.</summary>
    public Material(Material source)
        : this(source.Shader)
    {
        Color = source.Color;
        _properties = new(source._properties);
    }

    public Shader Shader { get; } = shader;

    /// <summary>The main colour. Materials that differ in nothing else are drawn in one batch.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Rises whenever a named property is set.</summary>
    internal int Version { get; private set; }

    /// <summary>The value of a property of any type; zero when it was never set.</summary>
    public Vector4 GetVector(string name) => _properties.GetValueOrDefault(name);

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Material SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    public Material SetVector(string name, Vector4 value)
    {
        _properties[name] = value;
        Version++;
        return this;
    }

    internal bool BatchesWith(Material other)
    {
        if (Shader != other.Shader || _properties.Count != other._properties.Count)
        {
            return false;
        }

        foreach (var (name, value) in _properties)
        {
            if (!other._properties.TryGetValue(name, out var otherValue) || otherValue != value)
            {
                return false;
            }
        }

        return true;
    }
}
