using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>What a build can be told in its settings.json. An empty unit identifier never loads an advertisement.</summary>
public sealed record Settings
{
    public string AdAppId { get; init; } = "";
    public string BannerUnitId { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string RewardedUnitId { get; init; } = "";
    public string TestDeviceId { get; init; } = "";

    /// <summary>The game's page in a store: an http or https address, or none.</summary>
    public Uri? StorePage { get; init; }

    /// <summary>Day 38 is the crack-and-bowl scene, not the balloon scene.</summary>
    public bool BowlOnDay38 { get; init; }

    /// <summary>Reads the file. Each bad value gets one line of complaint and keeps its default.</summary>
    public static Settings Read(string path, Action<string> complain)
    {
        var settings = new Settings();
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                try
                {
                    var isText = entry.Value.ValueKind == JsonValueKind.String;
                    var value = isText ? entry.Value.GetString()! : throw new FormatException("must be a text");
                    settings = settings.With(entry.Name, value);
                }
                catch (FormatException e)
                {
                    complain($"settings.json: \"{entry.Name}\" {e.Message}; it is ignored.");
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            complain($"settings.json cannot be read, so the defaults hold: {e.Message}");
        }
        return settings;
    }

    /// <summary>What a day's scene, pictures and hints are filed under: "07", or "38b" for the other day 38.</summary>
    public string DayName(int level) => level == 38 && BowlOnDay38 ? "38b" : $"{level:00}";

    Settings With(string key, string value) => key switch
    {
        "adAppId" => this with { AdAppId = value },
        "bannerUnitId" => this with { BannerUnitId = value },
        "interstitialUnitId" => this with { InterstitialUnitId = value },
        "rewardedUnitId" => this with { RewardedUnitId = value },
        "testDeviceId" => this with { TestDeviceId = value },
        "storePageUrl" when value == "" => this,
        "storePageUrl" => Uri.TryCreate(value, UriKind.Absolute, out var page) && page.Scheme is "http" or "https"
            ? this with { StorePage = page }
            : throw new FormatException("must be an http or https address"),
        "day38" => value is "balloon" or "bowl"
            ? this with { BowlOnDay38 = value == "bowl" }
            : throw new FormatException("must be \"balloon\" or \"bowl\""),
        _ => throw new FormatException("is not a setting"),
    };
}
