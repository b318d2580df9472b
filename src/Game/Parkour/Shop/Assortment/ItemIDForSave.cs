/*
 * Converts implicitly to and from CustomizeItemFullID, so either can be passed where the other is
 * expected.
 */
namespace Game.Parkour.Shop.Customize;

/// <summary>A <see cref="CustomizeItemFullID"/> as it is saved, in fields.</summary>
public record struct ItemIDForSave(CustomizeCategory ItemCategory, int ItemID, int ColorID)
{
    /// <summary>
    /// A field with the parameter's name replaces the property that the record would otherwise
    /// generate.
    /// </summary>
    public CustomizeCategory ItemCategory = ItemCategory;
    public int ItemID = ItemID;
    public int ColorID = ColorID;

    public static implicit operator CustomizeItemFullID(ItemIDForSave id) =>
        new(id.ItemCategory, id.ItemID, id.ColorID);

    public static implicit operator ItemIDForSave(CustomizeItemFullID id) =>
        new(id.ItemCategory, id.ItemID, id.ColorID);
}
