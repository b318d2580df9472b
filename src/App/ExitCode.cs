namespace App;

/// <summary>How the process ends. The window itself ends it with 1 when there is no display.</summary>
internal static class ExitCode
{
    public const int Success = 0;
    public const int BadInput = 2;
    public const int Crash = 3;
}
