namespace Quorvex.Game.Track;

/// <summary>A pickup on a chunk (its ItemInformation): decides each pass whether it shows.</summary>
public interface IItemContent
{
    TypeItems TypeItem { get; }

    void CallStart();

    /// <summary>Takes the pickup off the current pass and turns its model back.</summary>
    void ResetItem();
}
