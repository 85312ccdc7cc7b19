namespace Ringhold.Game;

/// <summary>A part of a pooled object that rarity effects and evolutions may change for the length of a run.</summary>
public interface IRunScoped
{
    /// <summary>Called at the run's end: back to what the template made.</summary>
    void RestoreTemplate();
}
