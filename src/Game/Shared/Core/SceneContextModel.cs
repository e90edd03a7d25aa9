namespace Shared.Core;

/// <summary>Holds the current scene context across scene loads.</summary>
public sealed class SceneContextModel
{
    private ISceneContext? _context;

    public bool HasContext => _context is not null;

    public ISceneContext? Get() => _context;

    public void Set(ISceneContext context) => _context = context;

    public void Clear() => _context = null;
}
