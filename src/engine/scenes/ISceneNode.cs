namespace Quorvin.Engine.Scenes;

/// <summary>A scene object, or something that stands for one in a layout, such as a component or a widget.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
