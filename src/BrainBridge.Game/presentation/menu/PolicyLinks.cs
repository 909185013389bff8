/*
 * Opens the policy and terms pages through PageOpener, at addresses that SetSite must have filled
 * in before a press.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>The settings window's buttons to the privacy policy and the terms of service, always at hand.</summary>
public sealed class PolicyLinks : Behaviour
{
    public Button policyBtn = null!;
    public Button termBtn = null!;
    public PageOpener pageOpener = null!;
    public string policyLink = "";
    public string termLink = "";

    protected override void Awake()
    {
        policyBtn.OnClick += OpenPolicy;
        termBtn.OnClick += OpenTerms;
    }

    protected override void OnDestroy()
    {
        policyBtn.OnClick -= OpenPolicy;
        termBtn.OnClick -= OpenTerms;
    }

    /// <summary>
    /// Shares LicensePopup's address rule, so both places lead to the same pages; slashes ending
    /// the site address are trimmed before the paths are added.
    /// </summary>
    public void SetSite(string siteAddress) => (policyLink, termLink) = LicensePopup.PageAddresses(siteAddress);

    private void OpenPolicy() => pageOpener.Open(policyLink);

    private void OpenTerms() => pageOpener.Open(termLink);
}
