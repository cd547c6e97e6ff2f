namespace Varkhold.Game.Cards;

/// <summary>One rule of a card: enhancements, if(conditions):(enhancements) or each(conditions):(enhancements).</summary>
public sealed class IntercardInteraction
{
    public readonly InteractionType interactionType;

    readonly IntercardCondition[] cardConditions;
    readonly IntercardEnhancement[] enhancementEffects;

    /// <exception cref="FormatException">The rule is malformed.</exception>
    public IntercardInteraction(string text)
    {
        var (conditional, forEach) = (RuleText.Lists(text, "if"), RuleText.Lists(text, "each"));
        if (conditional != null) interactionType = InteractionType.EnhanceSelfIf;
        if (forEach != null) interactionType = InteractionType.EnhanceEach;
        var (conditions, enhancements) = conditional ?? forEach ?? ([], RuleText.List(text));
        cardConditions = Array.ConvertAll(conditions, condition => new IntercardCondition(condition));
        enhancementEffects = Array.ConvertAll(enhancements, enhancement => new IntercardEnhancement(enhancement));
    }

    /// <summary>Whom a rule enhances, and when.</summary>
    public enum InteractionType
    {
        /// <summary>Its own card, always.</summary>
        SimpleEnhance,

        /// <summary>Its own card, once, if one equipped card meets all the conditions.</summary>
        EnhanceSelfIf,

        /// <summary>Every card that meets all the conditions, while its own card is equipped.</summary>
        EnhanceEach,
    }

    public void Execute(
        List<CCGI_Equipment> enhancingEquipment, List<CCGI_Equipment> enhancableEquipment, CCGI_Equipment responsibleCard,
        bool canEnhanceOthers)
    {
        List<CCGI_Equipment> enhanced = interactionType switch
        {
            InteractionType.SimpleEnhance => [responsibleCard],
            InteractionType.EnhanceSelfIf when enhancingEquipment.Exists(MeetsConditions) => [responsibleCard],
            InteractionType.EnhanceEach when canEnhanceOthers => enhancableEquipment.FindAll(MeetsConditions),
            _ => [],
        };
        foreach (var card in enhanced)
        {
            foreach (var effect in enhancementEffects)
            {
                effect.Execute(card, enhancableEquipment, interactionType == InteractionType.SimpleEnhance);
            }
        }
    }

    bool MeetsConditions(CCGI_Equipment card) => cardConditions.All(condition => condition.SatisfiedBy(card));
}
