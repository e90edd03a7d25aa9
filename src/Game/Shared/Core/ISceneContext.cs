namespace Shared.Core;

/// <summary>Names the scene to load, and carries what that scene needs to know.</summary>
public interface ISceneContext
{
    string SceneName { get; }
}
