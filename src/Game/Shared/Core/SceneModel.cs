using Shared.MVVM;

namespace Shared.Core;

/// <summary>The model of a whole scene. It reads its context from the <see cref="SceneRouter"/>.</summary>
public abstract class SceneModel : Model
{
    /// <summary>The scene's music, if it has any.</summary>
    public virtual string? BGMPath => null;
}
