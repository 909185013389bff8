using System.Text.Json.Serialization;
using BrainBridge.Progression;

namespace BrainBridge.Core;

/// <summary>
/// Readers and writers of the records the game itself saves, generated at build time so the first save or load of
/// a session does not build them by reflection. The stored form is the same either way (<see cref="RecordJson"/>
/// keeps its field rules over both); a record not listed here is still handled, by reflection.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserCharData))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
