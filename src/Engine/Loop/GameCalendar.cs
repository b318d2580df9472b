namespace Engine;

/// <summary>The local date and time, as the host tells it.</summary>
public static class GameCalendar
{
    /// <summary>The date and time now.</summary>
    public static DateTime Now => World.Current.Calendar();

    /// <summary>Midnight at the start of today.</summary>
    public static DateTime Today => Now.Date;
}
