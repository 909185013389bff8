namespace BrainBridge.Scenes;

/// <summary>
/// Names of the body parts the clips move. Every look has the six main parts; the extras are driven when a look
/// has them (a cat's tail, a dragon's wings) and ignored otherwise.
/// </summary>
public static class LookParts
{
    public const string Body = "Body";
    public const string Head = "Head";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";

    public const string Tail = "Tail";
    public const string EarL = "EarL";
    public const string EarR = "EarR";
    public const string WingL = "WingL";
    public const string WingR = "WingR";
    public const string Cape = "Cape";
    public const string Antenna = "Antenna";
    public const string Hat = "Hat";

    public static readonly IReadOnlyList<string> Main = new[] { Body, Head, ArmL, ArmR, LegL, LegR };
}
