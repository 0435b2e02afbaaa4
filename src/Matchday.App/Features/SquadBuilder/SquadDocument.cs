namespace Matchday.App.Features.SquadBuilder;

/// <summary>The squad as it is kept in the data folder between starts.</summary>
public sealed class SquadDocument
{
    public const string FileName = "squad.json";

    /// <summary>The squad's manager; 0 none.</summary>
    public int ManagerId { get; set; }

    public List<SquadSlot> Slots { get; set; } = [];
}

/// <summary>One marker: its slot number, the player on it (0 none), its shown label and where it sits (per cent of the pitch).</summary>
public sealed class SquadSlot
{
    public int Slot { get; set; }
    public int PlayerId { get; set; }
    public string PlayerName { get; set; } = "";
    public string Label { get; set; } = "";
    public float Across { get; set; }
    public float Up { get; set; }
}
