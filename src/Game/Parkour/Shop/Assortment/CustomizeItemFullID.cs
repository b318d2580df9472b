namespace Game.Parkour.Shop.Customize;

// The numbers are saved.
public enum CustomizeCategory : byte
{
    HeadAccs = 1,
    Face = 2,
    Shirt = 3,
    Pants = 4,
    Gloves = 5,
    Boots = 6,
    Emotion = 7,
    FaceAccs = 8,
    Back = 9,
    Skin = 10,
    Head = 11,
}

/// <summary>One item in one colour, by their indexes in the catalogue.</summary>
public readonly record struct CustomizeItemFullID(CustomizeCategory ItemCategory, int ItemID, int ColorID);
