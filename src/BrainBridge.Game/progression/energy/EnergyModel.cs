using BrainBridge.Engine.Core;
using Framework.Utility;

namespace BrainBridge.Progression;

/// <summary>
/// Regenerating energy: up to 10 points, one back every 60 s of wall-clock time. The refill start is stored,
/// so time spent with the game closed still refills. Ticked every physics step once <see cref="Init"/> ran.
/// </summary>
public sealed class EnergyModel : Behaviour
{
    public const string EnergyKey = "energy";
    public const string RefullEnergyStartKey = "refullEnergyStart";

    private const int maxEnergy = 10;
    private const int energyRefuelTime = 60;

    private int energy;
    private int refullEnergyStart;
    private int timeToFullRechange;
    private int timeToNextRechange;
    private bool initialized;

    public event Action<int> OnEnergyDecrased = delegate { };

    public int MaxEnergy => maxEnergy;

    public int Energy
    {
        get => energy;
        set
        {
            energy = value;
            Engine.Preferences.SetInt(EnergyKey, value);
        }
    }

    /// <summary>When the point now refilling started, in <see cref="DateMaster.NowSeconds()"/>; 0 = none.</summary>
    public int RefullEnergyStartTimeInSec
    {
        get => refullEnergyStart;
        set
        {
            refullEnergyStart = value;
            Engine.Preferences.SetInt(RefullEnergyStartKey, value);
        }
    }

    public int TimeToFullRechange => timeToFullRechange;

    public int TimeToNextRechange => timeToNextRechange;

    private int Now => DateMaster.NowSeconds(Engine);

    public void Init()
    {
        energy = Engine.Preferences.GetInt(EnergyKey, maxEnergy);
        refullEnergyStart = Engine.Preferences.GetInt(RefullEnergyStartKey, 0);
        initialized = true;
    }

    /// <summary>Spends the points if there are enough; every spend restarts the refill of the current point.</summary>
    public bool DecEnergy(int count)
    {
        if (energy < count) return false;
        Energy = energy - Math.Abs(count);
        if (energy <= maxEnergy - 1) RefullEnergyStartTimeInSec = Now;
        UpdateTimeToFullRechange();
        OnEnergyDecrased(count);
        return true;
    }

    /// <summary>Adds points without a cap; a full counter stops the refill clock.</summary>
    public void AddEnergy(int count)
    {
        Energy = energy + Math.Abs(count);
        if (energy > maxEnergy - 1) RefullEnergyStartTimeInSec = 0;
        UpdateTimeToFullRechange();
    }

    public void UpdateTimeToFullRechange()
    {
        if (refullEnergyStart > 0)
            timeToFullRechange = refullEnergyStart - Now + (maxEnergy - energy) * energyRefuelTime;
    }

    public void UpdateTimeToNextRechange() => timeToNextRechange = refullEnergyStart - Now + energyRefuelTime;

    /// <summary>Gives back every whole point earned since the refill start, all at once after a long absence.</summary>
    public void RefullEnergyUpdate()
    {
        if (energy > maxEnergy - 1) return;
        var elapsed = Now - refullEnergyStart;
        if (elapsed <= energyRefuelTime) return;
        var points = Math.Min(maxEnergy - energy, elapsed / energyRefuelTime);
        RefullEnergyStartTimeInSec = refullEnergyStart + points * energyRefuelTime;
        AddEnergy(points);
    }

    /// <summary>Hook for when a spend is refused; nothing reacts yet.</summary>
    public void OnNotEnoughEnergy()
    {
    }

    protected override void FixedUpdate()
    {
        // Before Init the fields are not the stored ones; refilling then would overwrite the stored energy.
        if (!initialized) return;
        UpdateTimeToFullRechange();
        UpdateTimeToNextRechange();
        RefullEnergyUpdate();
    }
}
