/*
 * Keeps one static entry parameter for the whole process; null means that none is set.
 */
namespace Game.Root;

public interface IEntryParam;

public sealed record GameSceneEntryParam(int Level) : IEntryParam;

public static class EntryParamHolder
{
    public static IEntryParam? CurrentEntryParam { get; set; }
}
