namespace Engine;

/// <summary>Builds a fresh draft tree and returns its root, or a component on its root.</summary>
public delegate T Template<out T>()
    where T : ISceneElement;

/// <summary>Turns templates into objects in the world.</summary>
public static class TemplateExtensions
{
    /// <summary>Builds the tree and puts it under a parent, or at the top of the scene, keeping its local pose.</summary>
    public static T Instantiate<T>(this Template<T> template, Transform? parent = null)
        where T : ISceneElement => Place(template(), parent);

    /// <summary>Builds the tree at a place in the world, with its own rotation unless another is given.</summary>
    public static T Instantiate<T>(this Template<T> template, Vector3 position, Quaternion? rotation = null)
        where T : ISceneElement
    {
        var instance = template();
        var root = instance.SceneObject.Transform.Root;
        root.Position = position;
        root.Rotation = rotation ?? root.Rotation;
        return Place(instance, null);
    }

    private static T Place<T>(T instance, Transform? parent)
        where T : ISceneElement
    {
        var root = instance.SceneObject.Transform.Root;
        root.ResetInterpolation();
        if (parent is null)
            root.SceneObject.Spawn();
        else
            root.SetParent(parent, keepWorldPose: false);
        return instance;
    }
}
