using System.Globalization;

namespace Ringhold.Game;

/// <summary>Counts down, on its label, to a banner's end, however far off. Without an end it stays open.</summary>
public sealed class BannerRemainingTime : Component
{
    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    /// <summary>The title-data key of the end time, which is in UTC.</summary>
    public required string Key { get; init; }

    public DateTime? endOfBanner { get; private set; }

    public bool HasEnded => endOfBanner < Time.UtcNow;

    protected override void OnActivate() => TitleDataFetcher.FetchTitleData([Key], reply =>
    {
        var text = reply.Data.GetValueOrDefault(Key, "").Trim().Trim('"');
        var isDate = DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, default, out var end);
        endOfBanner = isDate ? end : null;
    });

    protected override void OnUpdate()
    {
        var timerText = Node.Get<Label>();
        timerText.Enabled = endOfBanner is not null;
        if (timerText.Enabled && endOfBanner is { } end)
        {
            var remaining = HasEnded ? TimeSpan.Zero : end - Time.UtcNow;
            var days = remaining.Days > 0 ? $"{remaining.Days}d " : "";
            timerText.Text = days + TickingDisplay.HoursMinutesSeconds(remaining);
        }
    }
}
