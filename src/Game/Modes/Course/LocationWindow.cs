/*
 * Keeps a sliding window of switched-on locations around the one the player is in. Init ties the
 * window to the saved location id, and each new id goes through OnNewLocationEntered, which first
 * switches off what fell outside and then switches on what came in. The set of active indexes
 * links the two steps, so locations that stay within the window are not touched.
 */
using Game.Parkour.Saves;
using R3;

namespace Game.Modes.Course;

/// <summary>Keeps only the current location and its two neighbours switched on. Location ids count from 1.</summary>
public abstract class LocationWindow(IReadOnlyList<SceneObject> locations) : IDisposable
{
    public const int NoLocation = -1;

    private readonly HashSet<int> activeLocations = [];
    private int currentLocationIndex = -1;
    private IDisposable? subscribtion;

    public void Init(ParkourPlSavingProxy savingProxy) =>
        subscribtion = savingProxy.CurrentLocationId.Subscribe(OnNewLocationEntered);

    public void DeactivateAllLocations()
    {
        activeLocations.Clear();
        foreach (var location in locations)
            location.IsActive = false;
    }

    /// <summary>
    /// Ids count from 1 and indexes from 0. Going from id 3 to id 4 moves the window from indexes
    /// 1-3 to 2-4, so 1 goes off and 4 comes on.
    /// </summary>
    public void OnNewLocationEntered(int locationId)
    {
        if (locationId == currentLocationIndex + 1)
            return;

        currentLocationIndex = locationId - 1;
        DeactivateLocations();
        ActivateNeededLocations();
    }

    public void Dispose()
    {
        subscribtion?.Dispose();
        GC.SuppressFinalize(this);
    }

    private void DeactivateLocations()
    {
        // The last location stays on: the winner still stands in it when the progress returns to the start.
        foreach (var index in activeLocations)
        {
            if (IsOutsideWindow(index) && index < locations.Count - 1)
                locations[index].IsActive = false;
        }
        // This has to follow the loop, which reads the same set.
        activeLocations.RemoveWhere(IsOutsideWindow);
    }

    private void ActivateNeededLocations()
    {
        for (var index = 0; index < locations.Count; index++)
        {
            if (!IsOutsideWindow(index) && activeLocations.Add(index))
                locations[index].IsActive = true;
        }
    }

    private bool IsOutsideWindow(int index) => index < currentLocationIndex - 1 || index > currentLocationIndex + 1;
}
