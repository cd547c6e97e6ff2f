namespace Varkhold.Game.Play;

public sealed partial class IngameHud
{
    const float TargetShownSeconds = 5;

    public Color variantColor_normal = Color.White, variantColor_golden = new(1, 0.92f, 0.016f);
    public SceneObject[] cardVariantAdditionalGoldenElements = [];
    public SceneObject targetHealthUI = null!;
    public Label targetName = null!, targetPrice = null!;
    public ProgressBar targetHealthBar = null!;

    Unit? describedTarget;
    float lastTimeShownTargetSet;

    Unit? shownTarget
    {
        get => Time.Now - lastTimeShownTargetSet < TargetShownSeconds ? field : null;
        set
        {
            field = value;
            if (value != null) lastTimeShownTargetSet = Time.Now;
        }
    }

    public static void SetShownTarget(Unit? unit)
    {
        if (instance != null) instance.shownTarget = unit;
    }

    void ShowTarget(Player hero)
    {
        var enemy = hero.combat.CurrentEnemyOfInterest();
        if (enemy != null) shownTarget = enemy;
        var target = shownTarget;
        targetHealthUI.SetActive(target != null && !target.IsDestructibleObject());
        if (!targetHealthUI.Active) return;
        if (target != describedTarget) Describe(target!);
        targetHealthBar.Value = Maths.Ratio(target!.health.GetActHp(), target.health.GetMaxHp());
    }

    void Describe(Unit target)
    {
        describedTarget = target;
        var golden = CCGIVariant.IsGolden(target.levelEditorIdentifier);
        (targetName.Text, targetName.Color) = (target.name, golden ? variantColor_golden : variantColor_normal);
        targetPrice.Text = $"{target.price}";
        foreach (var element in cardVariantAdditionalGoldenElements) element.SetActive(golden);
    }
}
