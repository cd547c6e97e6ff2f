/*
 * Shows the name, price and health of the unit the hero is dealing with. ShowTarget runs each
 * frame while there is a hero and takes the enemy of interest from combat; the skill buttons can
 * name a unit too, through SetShownTarget. Both go into shownTarget, which forgets its unit after
 * a few seconds. Texts are written only when the unit changes, health on every call, and the panel
 * then fades if a monster stands behind it.
 */
namespace Varkhold.Game.Play;

public sealed partial class IngameHud
{
    const float TargetShownSeconds = 5;

    /// <summary>
    /// While a monster stands under the target's panel, at the top of the view, the panel fades so that the monster shows
    /// through: to this alpha, at this rate a second. A monster is looked for from its feet up to its head.
    /// </summary>
    const float SeeThroughAlpha = 0.3f, SeeThroughRate = 6, MonsterHeight = 1.2f;

    public Color variantColor_normal = Color.White, variantColor_golden = new(1, 0.92f, 0.016f);
    public SceneObject[] cardVariantAdditionalGoldenElements = [];
    public SceneObject targetHealthUI = null!;
    public Label targetName = null!, targetPrice = null!;
    public ProgressBar targetHealthBar = null!;

    Unit? describedTarget;
    float lastTimeShownTargetSet;

    /// <summary>
    /// Reading gives null once TargetShownSeconds have passed since the last unit was set; setting
    /// a unit again, even the same one, restarts that time.
    /// </summary>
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
        // Null is not passed on, so the last enemy stays shown for its remaining seconds when
        // combat has none.
        if (enemy != null) shownTarget = enemy;
        var target = shownTarget;
        targetHealthUI.SetActive(target != null && !target.IsDestructibleObject());
        if (!targetHealthUI.Active) return;
        // Name, price and colours are not refreshed while the same unit stays shown.
        if (target != describedTarget) Describe(target!);
        targetHealthBar.Value = Maths.Ratio(target!.health.GetActHp(), target.health.GetMaxHp());
        SeeThroughTarget();
    }

    void SeeThroughTarget()
    {
        if (!targetHealthUI.TryGetComponent<Widget>(out var panel)) return;
        var root = panel.Root;
        if (root == null) return;
        var wanted = CoversAMonster(panel, root) ? SeeThroughAlpha : 1;
        // An enabled fade-in tween gets a new goal instead of a second writer of the alpha.
        // Without one, going from 1 to 0.3 at 6 a second takes about 0.12 real seconds.
        if (targetHealthUI.TryGetComponent<AlphaTween>(out var fadeIn) && fadeIn.Enabled) fadeIn.To = wanted;
        else panel.Alpha = Maths.MoveTowards(panel.Alpha, wanted, SeeThroughRate * Time.RealDelta);
    }

    /// <summary>Whether the panel, in screen pixels, lies over any living monster.</summary>
    static bool CoversAMonster(Widget panel, UiRoot root)
    {
        var camera = Controls_DungeonPlayer.mainCamera;
        if (camera == null) return false;
        var inRoot = panel.RectIn(root.Transform);
        // The root's origin is taken as the middle of the screen. With a root height of 720 on a
        // screen 1440 high the factor is 2, so y = 300 becomes 600 + 720 = 1320 pixels.
        var toPixels = Screen.Height / root.Height;
        var onScreen = Rect.FromMinMax(inRoot.Min * toPixels + Screen.Size / 2, inRoot.Max * toPixels + Screen.Size / 2);
        foreach (var unit in Controls_DungeonPlayer.listOfHostileUnitsAlive)
        {
            if (unit == null || !unit.SceneObject.Active) continue;
            var feet = camera.WorldToScreen(unit.Transform.Position);
            var head = camera.WorldToScreen(unit.Transform.Position + Vector3.Up * MonsterHeight);
            // A point behind the camera can still project onto the screen, hence the depth test.
            // The midpoint catches a panel that lies between feet and head.
            if (feet.Z > 0 && (onScreen.Contains(feet.XY) || onScreen.Contains(head.XY) ||
                onScreen.Contains((feet.XY + head.XY) / 2))) return true;
        }
        return false;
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
