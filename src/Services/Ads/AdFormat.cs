namespace Services;

/// <summary>How one kind of full-screen ad behaves. Times are real seconds.</summary>
internal sealed record AdFormat(string Unit, float CloseAfter)
{
    /// <summary>How long it must be watched for its reward; 0 if it has none.</summary>
    public float RewardAfter { get; init; }

    /// <summary>How long after loading begins it is ready.</summary>
    public float Interval { get; init; }

    public bool ReloadsItself { get; init; } = true;
}
