namespace Varkhold.Game.Cards;

public sealed partial class PlayerLoadout
{
    /// <summary>Ends the name of an attachment point that the female heroes use in place of the plain one.</summary>
    public const string FemaleSuffix = "_Female";

    public List<TupleST> subGearParentObjects = [];
    public List<TupleAE> perAvatarDefaults = [];
    public List<TupleAG> perAvatarHead = [], perAvatarHair = [];
    public List<TupleAM> perAvatarDefaultSkin = [], perAvatarDarkenedSkin = [];

    UnitAnimations_Player? playerAnimations;
    Material? defaultSkin, darkenedSkin;
    Renderer? headRenderer;
    SceneObject? hair;

    public void PutOnGear(EquipmentSlot slot, IGear? igear, bool golden)
    {
        if (!IsAlive(igear)) return;
        if (slot == EquipmentSlot.Head && igear is HeadEquipment helmet) CoverHead(helmet.hidesHair);
        var shines = golden && igear is Gear card && card.AvailableInPacks();
        foreach (var (name, piece) in PiecesOf(slot, igear))
        {
            var point = FindAvatarsPoint(name);
            if (point != null) Attach(piece, point, shines);
        }
        RefreshAnimations(slot);
    }

    public void PutDownGear(EquipmentSlot slot, IGear igear)
    {
        if (slot == EquipmentSlot.Head) CoverHead(false);
        foreach (var (name, _) in PiecesOf(slot, igear))
        {
            Clear(FindPoint(name));
            Clear(FindPoint(name + FemaleSuffix));
        }
        RefreshAnimations(slot);
    }

    /// <summary>What the current hero wears in the slot while it holds no card.</summary>
    public IGear? GetDefaultGear(EquipmentSlot slot)
    {
        var visuals = perAvatarDefaults.Find(entry => entry.Avatar == currentAvatar)?.Visuals;
        return visuals?.Find(entry => entry.Slot == slot)?.Visual;
    }

    public void FillInGearDefaults()
    {
        foreach (var slot in Enum.GetValues<EquipmentSlot>())
        {
            if (GetEquipmentPerSlot(slot) == null) PutOnGear(slot, GetDefaultGear(slot), golden: false);
        }
    }

    /// <summary>The attachment point of that name, or its female twin where the current hero uses one.</summary>
    public Transform? FindAvatarsPoint(string name)
    {
        var twin = currentAvatar.IsFemale() ? FindPoint(name + FemaleSuffix) : null;
        return twin != null ? twin : FindPoint(name);
    }

    static void Clear(Transform? point)
    {
        if (point != null) point.DestroyChildren();
    }

    static void Attach(Transform piece, Transform point, bool golden)
    {
        point.DestroyChildren();
        var copy = Instantiate(piece, point);
        copy.ResetLocalPose();
        copy.SceneObject.SetLayerRecursively(point.SceneObject.Layer);
        if (golden) GoldenCardsMaterialsHandler.EnablePrestigeEffectsOnObject(copy.SceneObject);
    }

    void ShowAvatar()
    {
        var head = ShowOnlyCurrent(perAvatarHead);
        headRenderer = head != null ? head.GetComponent<Renderer>() : null;
        hair = ShowOnlyCurrent(perAvatarHair);
        defaultSkin = perAvatarDefaultSkin.Find(entry => entry.Avatar == currentAvatar)?.Material;
        darkenedSkin = perAvatarDarkenedSkin.Find(entry => entry.Avatar == currentAvatar)?.Material;
        // This head may last have been shown under a helmet.
        CoverHead(false);
    }

    SceneObject? ShowOnlyCurrent(List<TupleAG> parts)
    {
        foreach (var (avatar, part) in parts) part.SetActive(avatar == currentAvatar);
        return parts.Find(entry => entry.Avatar == currentAvatar)?.Part;
    }

    void CoverHead(bool covered)
    {
        if (hair != null) hair.SetActive(!covered);
        if (headRenderer != null) headRenderer.Material = covered ? darkenedSkin : defaultSkin;
    }

    List<Gear.TupleST> PiecesOf(EquipmentSlot slot, IGear igear)
    {
        var shown = igear is Gear card && currentAvatar.IsFemale() && card.femaleOverride != null ? card.femaleOverride : igear;
        return shown.hasSubGear ? shown.subGearObjs : [new(slot.ToString(), shown.SceneObject.Transform)];
    }

    Transform? FindPoint(string name) => subGearParentObjects.Find(point => Utils.EqualsIgnoreCase(point.Name, name))?.Node;

    void RefreshAnimations(EquipmentSlot slot)
    {
        var isHeld = slot is EquipmentSlot.Primary or EquipmentSlot.Secondary;
        if (isHeld && playerAnimations != null) playerAnimations.RefreshEquipmentBasedAnimations();
    }

    /// <summary>An attachment point. All its children belong to the gear.</summary>
    public sealed record TupleST(string Name, Transform Node);

    /// <summary>What a hero wears in empty slots.</summary>
    [Shared]
    public sealed record TupleAE(Avatar Avatar, List<TupleSGV> Visuals);

    /// <summary>The template of what is worn in one empty slot.</summary>
    public sealed record TupleSGV(EquipmentSlot Slot, Gear_VisualOverride Visual);

    /// <summary>A hero's head or hair.</summary>
    public sealed record TupleAG(Avatar Avatar, SceneObject Part);

    /// <summary>A material of a hero's head.</summary>
    public sealed record TupleAM(Avatar Avatar, Material Material);
}
