namespace Assets.Scripts.Platform;

/// <summary>Builds one instance of a template: the scene object with its widget tree and components, under the given parent.</summary>
public delegate SceneObject TemplateFactory(FrameLoop loop, SceneObject? parent);
