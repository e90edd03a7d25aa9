namespace Velmora.Engine.Scenes;

/// <summary>A scene object, or a part of one: anything that can own a tween or a subscription.</summary>
public interface ISceneNode
{
    SceneObject Owner { get; }
}
