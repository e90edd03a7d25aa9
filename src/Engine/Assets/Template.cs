namespace Velmora.Engine.Assets;

/// <summary>Builds a detached object tree and returns the view on its root.</summary>
public delegate T Template<out T>()
    where T : Component;
