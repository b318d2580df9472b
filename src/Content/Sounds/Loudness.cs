namespace Content.Sounds;

/// <summary>How loud effects are made, in steps of about 4 dB. What is heard most often is quietest.</summary>
internal static class Loudness
{
    public const float Faint = 0.05f;
    public const float Soft = 0.08f;
    public const float Plain = 0.125f;
    public const float Loud = 0.19f;
}
