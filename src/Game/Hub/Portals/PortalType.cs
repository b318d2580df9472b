namespace Game.Hub.Portals;

public enum PortalType
{
    KorvaneEscape = 0,
    Parkour = 1,
    GreenRed = 2,
    Cookie = 3,
    FallingFloor = 4,
    GlassBridge = 5,
}
