namespace Engine.Tweening;

/// <summary>How a tween gets from the end of one pass to the next.</summary>
public enum LoopMode
{
    /// <summary>Every pass begins at the start.</summary>
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    Yoyo,
}
