using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrainBridge.Scenes;

/// <summary>
/// The settings file's reader, generated at build time: start-up reads the settings before anything else, and a
/// reader built by reflection would cost more than the rest of reading them.
/// </summary>
[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class GameSettingsJson : JsonSerializerContext;
