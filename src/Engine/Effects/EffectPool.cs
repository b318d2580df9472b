namespace Engine.Effects;

/// <summary>
/// One-shot effects played again rather than built anew: a burst for every coin, checkpoint and respawn would otherwise
/// build a tree and its particle lists each time. An effect is free again once it has played out; the effects of a
/// scene go with it.
/// </summary>
public static class EffectPool
{
    /// <summary>Plays a template's effect at a place, with its own rotation unless another is given.</summary>
    public static Particles Spawn(this Template<Particles> template, Vector3 position, Quaternion? rotation = null)
    {
        var pool = World.Current.PooledEffects;
        if (!pool.TryGetValue(template, out var effects))
            pool[template] = effects = [];
        effects.RemoveAll(static effect => !effect.SceneObject.IsAlive);

        foreach (var effect in effects)
        {
            if (effect.SceneObject.IsActive)
                continue;

            var root = effect.SceneObject.Transform.Root;
            root.Position = position;
            root.Rotation = rotation ?? root.Rotation;
            root.ResetInterpolation();
            effect.SceneObject.IsActive = true;
            effect.Play();
            return effect;
        }

        var made = template.Instantiate(position, rotation);
        made.WhenDone = EffectEnd.Deactivate;
        made.Play();
        effects.Add(made);
        return made;
    }
}
