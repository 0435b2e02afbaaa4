using System.Numerics;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.Settings;

/// <summary>
/// An on/off switch at the end of a settings row: a press on the row flips <see cref="LooseAccentMatching"/>,
/// the knob slides to the side it stands for, the track lights up when on, and the row's detail line says
/// what the current state does, in the current language.
/// </summary>
public sealed class SettingSwitch : LanguageFollower
{
    public const string OnTerm = "On: accents and special letters are ignored";
    public const string OffTerm = "Off: names match letter for letter";

    public LooseAccentMatching? setting;
    public Image? track;
    public Element? knob;
    public Text? detail;

    public bool IsOn => setting?.Enabled ?? false;

    public void Toggle()
    {
        if (setting is null) return;
        setting.Enabled = !setting.Enabled;
        Refresh();
    }

    public override void Refresh()
    {
        var on = IsOn;
        if (track is not null) track.Color = on ? AppTheme.PitchGreen : AppTheme.Divider;
        if (knob is not null)
        {
            var side = on ? 1f : 0f;
            knob.AnchorMin = knob.AnchorMax = knob.Pivot = new Vector2(side, 0.5f);
            knob.AnchoredPosition = new Vector2(on ? -SettingsMetrics.SwitchInset : SettingsMetrics.SwitchInset, 0);
        }
        if (detail is not null) detail.Content = Localization?.Get(on ? OnTerm : OffTerm) ?? "";
    }
}
