/*
 * Builds a store address from googlePlayAppId when the rate button is pressed and hands it to
 * PageOpener, which opens it and tells the player how that went.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>Opens the game's store page from the settings window's rate button.</summary>
public sealed class RateUsStoreButton : Behaviour
{
    public const string StoreAddressFormat = "market://details?id={0}";

    public Button rateUsBtn = null!;
    public string googlePlayAppId = "";
    public string appstoreAppId = "";

    public PageOpener pageOpener = null!;

    protected override void Start() =>
        Subscribe(() => rateUsBtn.OnClick += OpenStorePage, () => rateUsBtn.OnClick -= OpenStorePage);

    public void OpenStorePage()
    {
        // Escaping keeps a reserved character in the id from altering the query: "a&b" goes in as
        // "a%26b".
        var address = string.Format(System.Globalization.CultureInfo.InvariantCulture, StoreAddressFormat,
            Uri.EscapeDataString(googlePlayAppId));
        pageOpener.Open(address);
    }
}
