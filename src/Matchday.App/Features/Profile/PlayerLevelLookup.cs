using System.Collections;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Toolkit;

using Matchday.Data;

namespace Matchday.App.Features.Profile;

/// <summary>
/// The level view's data: fetches the player's page from the player website, reads the level-by-level
/// attributes and the highest level from it, sets up the level slider and shows the chosen level on the
/// profile. On "Player DB Manager".
/// </summary>
public sealed class PlayerLevelLookup : Component, IPlayerLevelTarget
{
    public const string TryingWebLine = "Trying web";
    public const string SendErrorPrefix = "Error While Sending: ";
    public const float StartLevel = 30f;
    public const string LookupFailedTerm = "Level data could not be loaded";

    public int playerId;

    int IPlayerLevelTarget.PlayerId { set => playerId = value; }
    public string abilityString = "";
    public int maxLevel;
    public List<string> abilityLevelList = [];
    public List<int[]> abilityIntArrayList = [];
    public int[][] playerPotentials = [];

    /// <summary>The element that carries the profile's display and <see cref="PlayerFocusedScreen"/>.</summary>
    public Element controller = null!;
    public Slider playerLevelSlider = null!;

    public IHttp http = null!;
    public IDebugLog debugLog = null!;
    /// <summary>Says on the profile that a lookup failed; null says it in the log only.</summary>
    public PageNotice? notice;
    public ILocalization? localization;

    public FocusedPlayerScript focusedPlayerScript = null!;
    public PlayerFocusedScreen playerFocusedScreen = null!;
    public PlayerFormCalculator playerFormCalculator = null!;

    public override void Start()
    {
        focusedPlayerScript = controller.GetComponent<FocusedPlayerScript>()!;
        playerFocusedScreen = controller.GetComponent<PlayerFocusedScreen>()!;
        playerFormCalculator = GetComponent<PlayerFormCalculator>()!;
    }

    /// <summary>Fetches the page of <see cref="playerId"/> from the player website the controller opens.</summary>
    public void GetPlayerPotential()
    {
        string playerSite = controller.GetComponent<Controller>()?.playerSite ?? "";
        StartTask(GetRequest(PlayerSiteAddress.Player(playerSite, playerId)));
    }

    public IEnumerator GetRequest(string uri)
    {
        var request = http.GetAsync(uri);
        yield return Wait.For(request);
        debugLog.Log(TryingWebLine);
        var response = request.Result;
        if (response.IsNetworkError)
        {
            debugLog.Log(SendErrorPrefix + response.Error);
            LookupFailed();
            yield break;
        }
        TestAsync(response.Text);
    }

    /// <summary>Parses the page off the UI thread; the results are written on the UI thread once it is done.</summary>
    public void TestAsync(string doc) => StartTask(ApplyWhenRead(Task.Run(() => PlayerLevelPage.Read(doc))));

    /// <summary>Cuts the data text into arrays and, when every piece was read, sets up the slider and shows its level.</summary>
    public void ConvertStringToArray(string arr)
    {
        var cut = PlayerLevelPage.CutIntoArrays(arr);
        abilityLevelList = [.. cut.Pieces];
        abilityIntArrayList = [.. cut.Arrays];
        if (cut.Arrays.Count > 0) playerPotentials = [.. cut.Arrays];
        if (!cut.Complete)
        {
            debugLog.Log(cut.Failure!);
            LookupFailed();
            return;
        }
        float before = playerLevelSlider.Value;
        playerLevelSlider.MaxValue = maxLevel;
        playerLevelSlider.Value = StartLevel;
        // A slider already standing at the start level reports no change; its handlers still run, so the cells and
        // the level label show this page's level rather than the database values under a stale label.
        if (playerLevelSlider.Value == before) playerLevelSlider.OnValueChanged.Invoke(playerLevelSlider.Value);
    }

    /// <summary>Shows the slider's level on the profile, form-adjusted, then writes the level label.</summary>
    public void OnSliderValueChange()
    {
        int level = (int)playerLevelSlider.Value;
        var stats = focusedPlayerScript.statList;
        var percentages = playerFormCalculator.abilityList;
        for (int k = 0; k < ProfileRows.AttributeCount; k++)
        {
            if (!LevelValues.TryRead(playerPotentials, k, level, out int x) || k >= stats.Count || k >= percentages.Count) return;
            LevelValues.Show(focusedPlayerScript, stats[k], FormArithmetic.AdjustLevel(x, percentages[k]));
        }
        playerFocusedScreen.PlayerPotentialText();
    }

    private IEnumerator ApplyWhenRead(Task<LevelPageExtraction> reading)
    {
        yield return Wait.For(reading);
        if (reading.IsFaulted)
        {
            debugLog.Log(": Error: " + reading.Exception!.GetBaseException().Message);
            LookupFailed();
            yield break;
        }
        var page = reading.Result;
        foreach (string line in page.LogLines) debugLog.Log(line);
        if (page.AbilityString != null) abilityString = page.AbilityString;
        if (page.MaxLevel is { } level) maxLevel = level;
        if (page.Complete) ConvertStringToArray(abilityString);
        else LookupFailed();
    }

    /// <summary>
    /// A lookup that brought no usable levels says so on the profile and clears the level arrays, so moving the
    /// slider can never show the previous player's values.
    /// </summary>
    private void LookupFailed()
    {
        abilityLevelList = [];
        abilityIntArrayList = [];
        playerPotentials = [];
        notice?.Show(localization?.Get(LookupFailedTerm) ?? LookupFailedTerm);
    }
}
