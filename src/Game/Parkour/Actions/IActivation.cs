namespace Game.Parkour.Actions;

/// <summary>Something that a course action can switch by number.</summary>
public interface IActivation
{
    void Activate(int metaData);
}
