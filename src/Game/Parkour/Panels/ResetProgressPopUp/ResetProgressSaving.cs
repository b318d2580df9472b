namespace Game.Parkour.ResetProgress;

/// <summary>Exists once progress has been reset: each mode then wipes its records once and adds its level key.</summary>
public sealed class ResetProgressSaving
{
    public List<string> ResetedTypes = [];
}
