using R3;

namespace Game.Modes.Course;

/// <summary>Where a course keeps the time of the run in progress.</summary>
public interface IRunTimeRecord
{
    ReactiveProperty<int> SpendedMinutes { get; }
    ReactiveProperty<int> SpendedSeconds { get; }
}
