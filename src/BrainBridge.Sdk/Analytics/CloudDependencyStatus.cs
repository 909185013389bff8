/*
 * Outcome of checking the cloud services' dependencies: one usable state, three unavailable.
 */
namespace BrainBridge.Sdk.Analytics;

public enum CloudDependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}
