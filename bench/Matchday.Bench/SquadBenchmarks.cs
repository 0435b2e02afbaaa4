using System.Numerics;
using BenchmarkDotNet.Attributes;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.SquadBuilder;
using Matchday.App.Platform;
using Matchday.Data;
using Matchday.Toolkit.Input;
using SquadBuilderComponent = Matchday.App.Features.SquadBuilder.SquadBuilder;

namespace Matchday.Bench;

/// <summary>
/// The squad builder's hot paths on the whole screen set, headless, over a 5000-player table indexed by id, each
/// against a baseline in its category: adding a player to a selected slot (the query, the marker's text, the page
/// switch and the frame after it) against an idle frame of the squad page; one drag step of a marker (the frame
/// whose pointer move runs the drag and the clamp) against a frame with the pointer held still on the dragged
/// marker; and restoring a full kept squad (file, one query for the eleven players, the markers) against reading
/// and parsing the file alone.
/// </summary>
[BenchmarkReport(byCategory: true)]
public class SquadBenchmarks
{
    private const int PlayerCount = 5000;
    private const float DragStep = 40;

    private string folder = "";
    private HeadlessScreenSet app = null!;
    private SquadBuilderComponent squad = null!;
    private SimplePlayerQuery query = null!;
    private KeptJsonFile<SquadDocument> keptFile = null!;
    private Vector2 dragAt;
    private int nextId = 1;
    private int dragStep;

    [GlobalSetup]
    public void SetUp()
    {
        folder = Directory.CreateTempSubdirectory("squad-bench-").FullName;
        string database = Path.Combine(folder, "players.sqlite");
        PlayerTableFixture.Write(database, PlayerCount, seed: 23, indexId: true);
        app = new HeadlessScreenSet(folder, stderr: TextWriter.Null);
        var layout = app.Layout;
        query = layout.PlayerDbManager.GetComponent<SimplePlayerQuery>()!;
        query.controller = layout.GameController;
        query.dbManager = new DatabaseSession(folder);
        query.dbManager.HandOver(database);
        squad = layout.GameController.GetComponent<SquadBuilderComponent>()!;
        layout.CategoryButtons[Categories.SquadBuilder].CategoryButtonClicked();
        app.Frame();
        for (var slot = 0; slot < SquadBuilderComponent.SlotCount; slot++) AddToSlot(slot);
        squad.squadFile!.Flush();
        keptFile = new KeptJsonFile<SquadDocument>(app.Services.DataFolder, SquadDocument.FileName, app.Services.Log);
        PressMarker();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        squad.squadFile?.Flush();
        query.dbManager?.Dispose();
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("add")]
    public void IdleFrame() => app.Frame();

    [Benchmark, BenchmarkCategory("add")]
    public void AddPlayerToSelectedSlot() => AddToSlot(nextId % SquadBuilderComponent.SlotCount);

    /// <summary>Presses a marker and drags it past the threshold; the drag benchmarks go on with that gesture.</summary>
    private void PressMarker()
    {
        var marker = squad.Marker(6)!.Element;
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
        query.searchId = nextId;
        nextId = nextId % PlayerCount + 1;
        query.SquadPlayerSearchPlayerId();
        app.Frame();
    }

    private static InputFrame Pointer(Vector2 at) => new() { PointerPosition = at, PointerDown = true };
}
