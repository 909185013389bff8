using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// Asks the player once to acknowledge the privacy policy and the terms of service: shown at every start until
/// it has been closed. Opening either page leaves it open.
/// </summary>
public sealed class LicensePopup : Behaviour
{
    public const string PolicyAcceptedKey = "policyAccepted";
    public const string PolicyPath = "/privacy-policy/";
    public const string TermsPath = "/terms-of-service/";

    public SceneObject visual = null!;
    public Button policyBtn = null!;
    public Button termBtn = null!;
    public Button closeBtn = null!;
    public string policyLink = "";
    public string termLink = "";

    public PageOpener pageOpener = null!;

    protected override void Start()
    {
        Subscribe(() => policyBtn.OnClick += OpenPolicy, () => policyBtn.OnClick -= OpenPolicy);
        Subscribe(() => termBtn.OnClick += OpenTerms, () => termBtn.OnClick -= OpenTerms);
        Subscribe(() => closeBtn.OnClick += Close, () => closeBtn.OnClick -= Close);
        visual.SetActive(Engine.Preferences.GetInt(PolicyAcceptedKey, 0) == 0);
    }

    /// <summary>The two page addresses on the maker's web site.</summary>
    public void SetSite(string siteAddress) => (policyLink, termLink) = PageAddresses(siteAddress);

    /// <summary>The policy's and the terms' addresses on the maker's site.</summary>
    public static (string Policy, string Terms) PageAddresses(string siteAddress)
    {
        var site = siteAddress.TrimEnd('/');
        return (site + PolicyPath, site + TermsPath);
    }

    public void Close()
    {
        Engine.Preferences.SetInt(PolicyAcceptedKey, 1);
        visual.SetActive(false);
    }

    private void OpenPolicy() => Open(policyLink);

    private void OpenTerms() => Open(termLink);

    private void Open(string address)
    {
        pageOpener.Open(address);
    }
}
