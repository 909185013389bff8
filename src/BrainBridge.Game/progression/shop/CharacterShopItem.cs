using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Progression;

/// <summary>One character of the shop: its look standing in the shop, tinted dark while it cannot be played.</summary>
public sealed class CharacterShopItem : Behaviour
{
    public CharSoldData charSoldData = new();
    public Renderer? charRender;
    public Transform charContainer = null!;
    public Color lockTextureColor = Color.Black;
    public Color unlockTextureColor = Color.White;
    public SceneObject? rareObject;
    public SceneObject? legendaryObject;
    public AnimationClip? charClip;

    private readonly List<Renderer> lookRenderers = new();

    public void FillData(SceneObject _look, int _charId, int _reqLevel, int _rareLevel, bool _forReward)
    {
        _look.Transform.SetParent(charContainer, false);
        charRender = _look.GetComponentInChildren<Renderer>(includeInactive: true);
        // The looks are built from many parts; all of them take the tint, or a locked look would show half-lit.
        lookRenderers.Clear();
        lookRenderers.AddRange(_look.GetComponentsInChildren<Renderer>(includeInactive: true));
        if (charClip is not null) _look.GetComponentInChildren<AnimationPlayer>(includeInactive: true)?.Play(charClip, 0f);
        charSoldData = new CharSoldData
        {
            charId = _charId,
            reqLevel = _reqLevel,
            rareLevel = _rareLevel,
            forReward = _forReward,
        };
        rareObject?.SetActive(false);
        legendaryObject?.SetActive(false);
        if (_rareLevel == 2) legendaryObject?.SetActive(true);
        else if (_rareLevel == 1) rareObject?.SetActive(true);
    }

    public bool IsLocked { get; private set; }

    public void LockedState()
    {
        IsLocked = true;
        Tint(lockTextureColor);
    }

    public void UnlockedState()
    {
        IsLocked = false;
        Tint(unlockTextureColor);
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Each part's own colour times the tint, per renderer, so the shared materials stay as they are.</summary>
    private void Tint(Color tint)
    {
        foreach (var renderer in lookRenderers)
            renderer.ColorOverride = tint == Color.White ? null : renderer.BaseColor * tint;
    }
}
