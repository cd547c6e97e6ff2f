namespace Varkhold.Game.Cards;

/// <summary>Whatever can be put on the hero's body.</summary>
[ComponentInterface]
public interface IGear
{
    /// <summary>What is copied onto the hero, unless the gear comes in pieces.</summary>
    SceneObject SceneObject { get; }

    /// <summary>The pieces, each with the name of its attachment point.</summary>
    List<Gear.TupleST> subGearObjs { get; }

    bool hasSubGear => subGearObjs.Count > 0;
}
