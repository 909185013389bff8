using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using BrainBridge.Data;
using BrainBridge.Engine.Platform;

namespace BrainBridge.Scenes;

/// <summary>
/// Build settings of the game: the defaults shipped in the content folder's settings.json, each key overridable by
/// a settings.json in the player's data folder, except the storage keys, which only the shipped file sets (a stray
/// override would make every protected value unreadable). Values here are never logged. Only the settings reader
/// (generated in this assembly) sets them: a key left out of the files keeps the default written here.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = ContentPaths.MarkerFileName;

    /// <summary>Bytes of the key-derivation salt and of the cipher's initialisation vector.</summary>
    public const int KeyTextBytes = 16;

    public const int SecretKeyLength = 8;

    /// <summary>Keys read from the shipped settings only; an override naming them is ignored with a warning.</summary>
    public static readonly IReadOnlySet<string> ShippedOnlyKeys =
        new HashSet<string>(StringComparer.Ordinal) { "SaltKey", "VIKey", "secretKey" };

    /// <summary>The keys the desktop's services start with.</summary>
    private static readonly string[] ServiceKeys = { "mediationAndroidKey", "attributionSdkKey" };

    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Salt of the protected preferences' key derivation; 16 printable ASCII characters.</summary>
    [JsonPropertyName("SaltKey"), JsonInclude]
    public string SaltKey { get; internal set; } = "";

    /// <summary>Initialisation vector of the protected preferences' cipher; 16 printable ASCII characters.</summary>
    [JsonPropertyName("VIKey"), JsonInclude]
    public string VIKey { get; internal set; } = "";

    /// <summary>Password of the protected preferences; 8 letters and digits.</summary>
    [JsonPropertyName("secretKey"), JsonInclude]
    public string SecretKey { get; internal set; } = "";

    /// <summary>The maker's web site, home of the privacy policy and the terms of service.</summary>
    [JsonPropertyName("websiteAddress"), JsonInclude]
    public string WebsiteAddress { get; internal set; } = "";

    /// <summary>The game's application id in the Android store, for the rate button.</summary>
    [JsonPropertyName("androidAppId"), JsonInclude]
    public string AndroidAppId { get; internal set; } = "";
    /// <summary>The game's key at the ad-mediation service (Android build); 8 lowercase hex digits.</summary>
    [JsonPropertyName("mediationAndroidKey"), JsonInclude]
    public string MediationAndroidKey { get; internal set; } = "";

    /// <summary>The same key for the other platform's build.</summary>
    [JsonPropertyName("mediationIosKey"), JsonInclude]
    public string MediationIosKey { get; internal set; } = "";

    /// <summary>The game's key at the attribution tracker service; 20 decimal digits.</summary>
    [JsonPropertyName("attributionSdkKey"), JsonInclude]
    public string AttributionSdkKey { get; internal set; } = "";

    /// <summary>Behaviour of the local ad network; a key left out keeps the network's own default.</summary>
    [JsonPropertyName("adFillRate"), JsonInclude]
    public float? AdFillRate { get; internal set; }

    [JsonPropertyName("adLoadSeconds"), JsonInclude]
    public float? AdLoadSeconds { get; internal set; }

    [JsonPropertyName("adNetworkReachable"), JsonInclude]
    public bool? AdNetworkReachable { get; internal set; }

    [JsonPropertyName("adInterstitialCloseDelay"), JsonInclude]
    public float? AdInterstitialCloseDelay { get; internal set; }

    [JsonPropertyName("adRewardedSeconds"), JsonInclude]
    public float? AdRewardedSeconds { get; internal set; }

    /// <summary>The network's frequency cap: seconds between two interstitials, and from the start to the first.</summary>
    [JsonPropertyName("adInterstitialMinGapSeconds"), JsonInclude]
    public float? AdInterstitialMinGapSeconds { get; internal set; }

    [JsonPropertyName("adInterstitialFirstAfterSeconds"), JsonInclude]
    public float? AdInterstitialFirstAfterSeconds { get; internal set; }

    /// <summary>
    /// The shipped defaults of <paramref name="contentDirectory"/>, overridden key by key by the settings file of
    /// <paramref name="dataDirectory"/> when there is one; <paramref name="warn"/> hears of override keys ignored.
    /// </summary>
    /// <summary>Settings are a few dozen keys; a larger file is no settings file.</summary>
    public const int MaxFileBytes = 256 * 1024;

    public static GameSettings Load(string contentDirectory, string? dataDirectory, Action<string>? warn = null)
    {
        var defaultsPath = Path.Combine(contentDirectory, FileName);
        if (!File.Exists(defaultsPath))
            throw new GameSettingsException($"The settings file {defaultsPath} is missing.");
        var merged = ReadFile(defaultsPath);
        var sources = merged.ToDictionary(p => p.Key, _ => defaultsPath);
        var overridePath = dataDirectory is null ? null : Path.Combine(dataDirectory, FileName);
        if (overridePath is not null && File.Exists(overridePath))
        {
            foreach (var (key, value) in ReadFile(overridePath, ShippedOnlyKeys).ToList())
            {
                if (ShippedOnlyKeys.Contains(key))
                {
                    warn?.Invoke($"The settings file {overridePath} sets {key}, which only the shipped settings " +
                                 "set; the shipped value is used.");
                    continue;
                }
                merged[key] = value?.DeepClone();
                sources[key] = overridePath;
            }
        }
        // Every setting is text; a null would surface later as a crash far from its file.
        foreach (var (key, value) in merged)
            if (value is null)
                throw new GameSettingsException(
                    $"The setting {key} in {sources.GetValueOrDefault(key, defaultsPath)} is null; give it a value.");
        // A service key written empty would pass as "left out" and fail the service later, far from its file.
        foreach (var key in ServiceKeys)
            if (merged[key] is JsonValue value && value.TryGetValue<string>(out var text) && text.Length == 0)
                throw new GameSettingsException(
                    $"The setting {key} in {sources[key]} is empty; the game's services need it.");
        var settings = merged.Deserialize(GameSettingsJson.Default.GameSettings)!;
        settings.Validate(key => sources.GetValueOrDefault(key, defaultsPath));
        return settings;
    }

    /// <summary>Settings from one JSON text; <paramref name="source"/> names it in errors.</summary>
    public static GameSettings Parse(string json, string source)
    {
        var settings = Deserialize(json, source);
        settings.Validate(_ => source);
        return settings;
    }

    /// <param name="ignored">Keys this file may not set: they are left out before its values are checked.</param>
    private static JsonObject ReadFile(string path, IReadOnlySet<string>? ignored = null)
    {
        string text;
        try
        {
            text = BoundedFile.ReadAllText(path, MaxFileBytes);
        }
        catch (Exception e) when (e is InvalidDataException or TimeoutException)
        {
            throw new GameSettingsException($"The settings file {path} cannot be used: {e.Message}", e);
        }
        // Typed once from the text itself so a wrong value is reported with its line in this file.
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(text, documentOptions: DocumentOptions);
            // An object's keys are gathered when first read; a key written twice is refused there.
            if (node is JsonObject read) _ = read.Count;
        }
        catch (JsonException)
        {
            Deserialize(text, path);
            throw;
        }
        catch (ArgumentException)
        {
            // The node refuses a key written twice; which value was meant cannot be told.
            throw new GameSettingsException($"The settings file {path} names a setting twice; keep one of them.");
        }
        if (node is not JsonObject settings)
            throw new GameSettingsException($"The settings file {path} holds no object of settings.");
        var skipped = ignored is null
            ? Array.Empty<string>()
            : settings.Select(p => p.Key).Where(ignored.Contains).ToArray();
        // A key that is ignored anyway must not refuse the start for its type.
        Deserialize(skipped.Length == 0 ? text : Without(settings, skipped).ToJsonString(), path);
        return settings;
    }

    private static JsonObject Without(JsonObject settings, IEnumerable<string> keys)
    {
        var copy = (JsonObject)settings.DeepClone();
        foreach (var key in keys) copy.Remove(key);
        return copy;
    }

    private static GameSettings Deserialize(string json, string source)
    {
        try
        {
            return JsonSerializer.Deserialize(json, GameSettingsJson.Default.GameSettings)
                   ?? throw new GameSettingsException($"The settings file {source} holds null instead of an object.");
        }
        catch (JsonException e)
        {
            var where = e.LineNumber is { } line
                ? $"line {line + 1}, byte {(e.BytePositionInLine ?? 0) + 1}"
                : "an unknown position";
            var what = e.Path is { Length: > 1 } path ? $" ({path})" : "";
            throw new GameSettingsException(
                $"The settings file {source} is not valid at {where}{what}: {FirstSentence(e.Message)}", e);
        }
    }

    private void Validate(Func<string, string> sourceOf)
    {
        RequireBytes("SaltKey", SaltKey, KeyTextBytes, sourceOf);
        RequireBytes("VIKey", VIKey, KeyTextBytes, sourceOf);
        // A key written as null in the file arrives here as null.
        if (SecretKey is not { Length: SecretKeyLength } || !SecretKey.All(char.IsAsciiLetterOrDigit))
            throw new GameSettingsException(
                $"The setting secretKey in {sourceOf("secretKey")} must be {SecretKeyLength} letters or digits.");
        RequireDigits("mediationAndroidKey", MediationAndroidKey, 8, "lowercase hexadecimal", IsLowerHex, sourceOf);
        RequireDigits("mediationIosKey", MediationIosKey, 8, "lowercase hexadecimal", IsLowerHex, sourceOf);
        RequireDigits("attributionSdkKey", AttributionSdkKey, 20, "decimal", char.IsAsciiDigit, sourceOf);
        if (AdFillRate is < 0f or > 1f || AdFillRate is { } rate && float.IsNaN(rate))
            throw new GameSettingsException($"The setting adFillRate in {sourceOf("adFillRate")} must be 0..1.");
        foreach (var (key, value) in new[]
                 {
                     ("adLoadSeconds", AdLoadSeconds), ("adInterstitialCloseDelay", AdInterstitialCloseDelay),
                     ("adRewardedSeconds", AdRewardedSeconds),
                     ("adInterstitialMinGapSeconds", AdInterstitialMinGapSeconds),
                     ("adInterstitialFirstAfterSeconds", AdInterstitialFirstAfterSeconds),
                 })
            if (value is { } seconds && !(seconds >= 0f && seconds <= 600f))
                throw new GameSettingsException($"The setting {key} in {sourceOf(key)} must be 0..600 seconds.");
    }

    private static bool IsLowerHex(char c) => c is >= '0' and <= '9' or >= 'a' and <= 'f';

    /// <summary>Service keys may be left out (the service then refuses to start), but never malformed.</summary>
    private static void RequireDigits(string key, string value, int length, string kind, Func<char, bool> valid,
        Func<string, string> sourceOf)
    {
        if (value.Length == 0) return;
        if (value.Length != length || !value.All(valid))
            throw new GameSettingsException(
                $"The setting {key} in {sourceOf(key)} must be {length} {kind} digits.");
    }

    /// <summary>A service key that must be there when the service starts.</summary>
    public static string Require(string key, string value) => value.Length > 0
        ? value
        : throw new GameSettingsException($"The setting {key} is missing from {FileName}.");

    private static void RequireBytes(string key, string? value, int bytes, Func<string, string> sourceOf)
    {
        if (value is null || !value.All(c => c is >= ' ' and <= '~') || Encoding.UTF8.GetByteCount(value) != bytes)
            throw new GameSettingsException(
                $"The setting {key} in {sourceOf(key)} must be {bytes} printable ASCII characters.");
    }

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(". ", StringComparison.Ordinal);
        return (cut < 0 ? message : message[..cut]).TrimEnd('.') + ".";
    }
}
