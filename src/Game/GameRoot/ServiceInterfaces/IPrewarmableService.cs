namespace Game.Root;

/// <summary>A root service that the boot warms up once, in binding order.</summary>
public interface IPrewarmableService
{
    Task Prewarm();
}
