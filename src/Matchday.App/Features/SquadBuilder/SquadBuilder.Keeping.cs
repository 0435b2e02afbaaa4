using System.Numerics;
using Matchday.App.Platform;

namespace Matchday.App.Features.SquadBuilder;

// The squad kept in the data folder: restored once the database session is there, written after every change.
// Nothing is written before the restore, so a start without a database never overwrites the kept squad.
public sealed partial class SquadBuilder
{
    public KeptJsonFile<SquadDocument>? squadFile;
    public bool squadRestored;

    private EventHandler? flushOnExit;

    /// <summary>A change made just before the app ends is still written: the process waits for the pending writes.</summary>
    private void FlushOnExit()
    {
        flushOnExit = (_, _) => squadFile?.Flush();
        AppDomain.CurrentDomain.ProcessExit += flushOnExit;
    }

    public override void OnDestroy()
    {
        if (flushOnExit != null) AppDomain.CurrentDomain.ProcessExit -= flushOnExit;
        squadFile?.Flush();
    }

    /// <summary>Writes the squad as it is now (off the UI thread), once the kept one has been restored.</summary>
    public void SaveSquad()
    {
        if (squadRestored) squadFile?.SaveInBackground(CurrentSquad());
    }

    /// <summary>The squad on the page: its manager and every marker's player, label and place.</summary>
    public SquadDocument CurrentSquad()
    {
        var document = new SquadDocument { ManagerId = ManagerId };
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (Marker(slot) is not { } marker) continue;
            var place = SquadMarkerPlace.Of(marker.Element);
            document.Slots.Add(new SquadSlot
            {
                Slot = slot, PlayerId = marker.Id, PlayerName = marker.playerName?.Content ?? "", Label = marker.ShownLabel,
                Across = place.X, Up = place.Y,
            });
        }
        return document;
    }

    /// <summary>
    /// Puts the kept squad on the page. A manager or a player the database no longer holds is dropped with a
    /// debug line, and the squad kept without him.
    /// </summary>
    public void RestoreSquad()
    {
        var dropped = false;
        try
        {
            dropped = PutBack(squadFile?.Load());
        }
        finally
        {
            // Saving waits for this: the steps of the restore (the manager first) must not write a half-restored squad.
            squadRestored = true;
        }
        if (dropped) SaveSquad();
    }

    /// <summary>Puts <paramref name="kept"/> on the page; true when a manager or player of it was dropped.</summary>
    private bool PutBack(SquadDocument? kept)
    {
        if (kept is null) return false;
        var dropped = kept.ManagerId != 0 && !RestoreManager(kept.ManagerId);
        if (dropped) debugLog?.Log($"{SquadDocument.FileName}: manager {kept.ManagerId} is not in the database; the squad is kept without him");
        // Kept labels and places belong to the kept manager's formation; without it the markers keep their own.
        var placesHold = !dropped;
        // A hand-edited file may leave out the slots or repeat one; the first of each slot number counts.
        var slots = (kept.Slots ?? []).Where(s => s.Slot is >= 0 and < SlotCount).GroupBy(s => s.Slot).Select(g => g.First()).ToList();
        var found = (simplePlayerQueryScript?.SquadPlayers([.. slots.Where(s => s.PlayerId != 0).Select(s => s.PlayerId).Distinct()]) ?? [])
            .ToDictionary(p => p.id);
        foreach (var slot in slots)
        {
            if (Marker(slot.Slot) is not { } marker) continue;
            if (placesHold) RestorePlace(marker, slot);
            if (slot.PlayerId == 0) continue;
            if (found.TryGetValue(slot.PlayerId, out var player)) marker.Hold(player.id, player.name, PositionFit.RatingsOf(player));
            else
            {
                debugLog?.Log($"{SquadDocument.FileName}: player {slot.PlayerId} is not in the database; slot {slot.Slot} is left empty");
                dropped = true;
            }
        }
        return dropped;
    }

    /// <summary>A kept label and place, on a marker laid out by the squad's formation.</summary>
    private static void RestorePlace(SquadBuilderPlayer marker, SquadSlot slot)
    {
        if (slot.Label == PlayerDragHandler.NoLabelOption || SquadPositionOptions.For(marker.position, marker.startingPosition.Y).Contains(slot.Label))
            marker.ShowLabel(slot.Label);
        // Only on the pitch: a marker not dragged yet may stand outside its zone, where its formation puts it.
        if (float.IsFinite(slot.Across) && float.IsFinite(slot.Up))
            SquadMarkerPlace.Place(marker.Element, SquadZone.Pitch.Clamp(new Vector2(slot.Across, slot.Up)));
    }
}
