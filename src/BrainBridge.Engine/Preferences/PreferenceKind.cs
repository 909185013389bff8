namespace BrainBridge.Engine.Preferences;

/// <summary>The store type a value was written with; reading it as another type gives the caller's default.</summary>
internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
