using System.Numerics;
using BenchmarkDotNet.Attributes;
using Matchday.App.Features.Managers;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.SquadBuilder;
using Matchday.App.Platform;
using Matchday.Content.Generation;
using Matchday.Data;
using Matchday.Toolkit.Input;
using SquadBuilderComponent = Matchday.App.Features.SquadBuilder.SquadBuilder;

namespace Matchday.Bench;

/// <summary>
/// The squad builder's hot paths on the whole screen set, headless, over the sample database (its 14,000 players
/// and every manager), with a full squad under the first manager, each against a baseline in its category: adding a player to a selected slot (the query, the marker's text, the page
/// switch and the frame after it) against an idle frame of the squad page; one drag step of a marker (the frame
/// whose pointer move runs the drag and the clamp) against a frame with the pointer held still on the dragged
/// marker; and restoring a full kept squad (file, one query for the eleven players, the markers) against reading
/// and parsing the file alone.
/// </summary>
[BenchmarkReport(byCategory: true)]
public class SquadBenchmarks
{
    private const float DragStep = 40;

    /// <summary>A midfielder of the first manager's shape, whose zone leaves room for the steps.</summary>
    private const int DraggedSlot = 6;

    private string folder = "";
    private OpenedDatabase database = null!;
    private HeadlessScreenSet app = null!;
    private int[] playerIds = [];
    private SquadBuilderComponent squad = null!;
    private SimplePlayerQuery query = null!;
    private KeptJsonFile<SquadDocument> keptFile = null!;
    private Vector2 dragAt;
    private int nextPlayer;
    private int dragStep;

    [GlobalSetup]
    public void SetUp()
    {
        folder = Directory.CreateTempSubdirectory("squad-bench-").FullName;
        var databaseFile = Path.Combine(folder, "sample.sqlite");
        SampleDatabaseWriter.Write(new WorldBuilder(new SampleOptions()).Build(), databaseFile);
        database = new OpenedDatabase(Directory.CreateDirectory(Path.Combine(folder, "data")).FullName, databaseFile);
        app = new HeadlessScreenSet(folder, stderr: TextWriter.Null);
        var layout = app.Layout;
        query = layout.PlayerDbManager.GetComponent<SimplePlayerQuery>()!;
        query.dbManager = database.Session;
        var managers = layout.PlayerDbManager.GetComponent<SimpleManagerQuery>()!;
        managers.dbManager = database.Session;
        squad = layout.GameController.GetComponent<SquadBuilderComponent>()!;
        app.Frame();
        playerIds = database.Session.Query<Player>("SELECT id FROM 'Player export' ORDER BY id").Select(p => p.id).ToArray();
        var coachId = database.RawManagerReaderLoop(ManagerQueryText.FilterSearch([], ""))[0].coachid;
        if (!managers.PutManagerIntoSquad(coachId, openSquadPage: true)) throw new InvalidOperationException($"Manager {coachId} was not found.");
        app.Frame();
        for (var slot = 0; slot < SquadBuilderComponent.SlotCount; slot++) AddToSlot(slot);
        squad.squadFile!.Flush();
        keptFile = new KeptJsonFile<SquadDocument>(app.Services.DataFolder, SquadDocument.FileName, app.Services.Log);
        if (keptFile.Load() is not { ManagerId: not 0 } kept || kept.Slots.Count(s => s.PlayerId != 0) != SquadBuilderComponent.SlotCount)
            throw new InvalidOperationException("The kept squad is not full.");
        PressMarker();
        var marker = squad.Marker(DraggedSlot)!.Element;
        var before = SquadMarkerPlace.Of(marker);
        DragStepOfAMarker();
        if (SquadMarkerPlace.Of(marker) == before) throw new InvalidOperationException("A drag step did not move the marker.");
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        squad.squadFile?.Flush();
        database.Dispose();
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("add")]
    public void IdleFrame() => app.Frame();

    [Benchmark, BenchmarkCategory("add")]
    public void AddPlayerToSelectedSlot() => AddToSlot(nextPlayer % SquadBuilderComponent.SlotCount);

    /// <summary>Presses a marker and drags it past the threshold; the drag benchmarks go on with that gesture.</summary>
    private void PressMarker()
    {
        var marker = squad.Marker(DraggedSlot)!.Element;
        dragAt = marker.Rect.Center;
        app.Frame(Pointer(dragAt));
        // Past the drag threshold, so the gesture is a drag from here on.
        dragAt += new Vector2(DragStep, 0);
        app.Frame(Pointer(dragAt));
    }

    [Benchmark(Baseline = true), BenchmarkCategory("drag")]
    public void PointerHeldStill() => app.Frame(Pointer(dragAt));

    [Benchmark, BenchmarkCategory("drag")]
    public void DragStepOfAMarker()
    {
        dragAt += new Vector2(dragStep++ % 2 == 0 ? -DragStep : DragStep, 0);
        app.Frame(Pointer(dragAt));
    }

    [Benchmark(Baseline = true), BenchmarkCategory("restore")]
    public SquadDocument? ReadKeptFile() => keptFile.Load();

    [Benchmark, BenchmarkCategory("restore")]
    public void RestoreFullSquad() => squad.RestoreSquad();

    private void AddToSlot(int slot)
    {
        squad.selectedSquadBuilderPlayer = slot;
        query.searchId = playerIds[nextPlayer];
        nextPlayer = (nextPlayer + 1) % playerIds.Length;
        query.SquadPlayerSearchPlayerId();
        app.Frame();
    }

    private static InputFrame Pointer(Vector2 at) => new() { PointerPosition = at, PointerDown = true };
}
