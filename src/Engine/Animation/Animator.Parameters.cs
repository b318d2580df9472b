namespace Engine.Animation;

// Every kind of parameter is kept as a number that starts at 0. One that the graph does not read is simply kept.
public sealed partial class Animator
{
    /// <summary>A damped value this near to its target arrives, so that a blend at rest samples one clip.</summary>
    private const float Arrived = 1e-3f;

    private (float Value, bool IsTrigger)[] slots = [];

    /// <summary>A float's value.</summary>
    public float GetFloat(AnimatorParameter parameter) => Slot(parameter).Value;

    /// <summary>An int's value.</summary>
    public int GetInt(AnimatorParameter parameter) => (int)GetFloat(parameter);

    /// <summary>A bool's value, or whether a trigger is waiting to be used.</summary>
    public bool GetBool(AnimatorParameter parameter) => GetFloat(parameter) != 0f;

    /// <summary>Sets a float at once.</summary>
    public void SetFloat(AnimatorParameter parameter, float value) => Slot(parameter) = (value, false);

    /// <summary>Moves a float towards a value, covering about two thirds of the way in each damping time.</summary>
    public void SetFloat(AnimatorParameter parameter, float value, float dampSeconds, float deltaSeconds)
    {
        var left = dampSeconds > 0f ? (GetFloat(parameter) - value) * MathF.Exp(-deltaSeconds / dampSeconds) : 0f;
        SetFloat(parameter, MathF.Abs(left) < Arrived ? value : value + left);
    }

    /// <summary>Sets an int.</summary>
    public void SetInt(AnimatorParameter parameter, int value) => SetFloat(parameter, value);

    /// <summary>Sets a bool.</summary>
    public void SetBool(AnimatorParameter parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    /// <summary>Sets a trigger, which stays set until a transition uses it or the animator is switched off.</summary>
    public void SetTrigger(AnimatorParameter parameter) => Slot(parameter) = (1f, true);

    private ref (float Value, bool IsTrigger) Slot(AnimatorParameter parameter)
    {
        if (parameter.Index >= slots.Length)
            Array.Resize(ref slots, AnimatorParameter.Count);
        return ref slots[parameter.Index];
    }

    private void ClearTriggers()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            if (slot.IsTrigger)
                slot = default;
        }
    }
}
