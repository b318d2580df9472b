namespace Services;

/// <summary>What the last check found of the network.</summary>
public enum ReachabilityStatus
{
    /// <summary>No check has finished yet.</summary>
    Pending,

    /// <summary>Nothing answered.</summary>
    NoDnsConnection,

    /// <summary>Something answered in the internet's place, such as a hotel's sign-in page.</summary>
    WalledGarden,

    /// <summary>The machine is online.</summary>
    Connected,
}

/// <summary>How the network is probed.</summary>
public enum ProbeMethod
{
    /// <summary>By a request that must be answered with this status.</summary>
    Http204 = 204,
}
