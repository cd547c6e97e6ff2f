namespace Varkhold.Game.Menus;

/// <summary>The options screen, with a tab for the player's options and one for the credits.</summary>
public sealed class Controls_OptionsCredits : Component
{
    /// <summary>Set back to the options at every visit, unlike other screens' tabs.</summary>
    public static Subview currentSubview;

    public GenericDelegateButton optionsBut = null!, infoBut = null!;

    /// <summary>Stands over the tab that is open.</summary>
    public Transform currentSubviewHighlight = null!;

    SubControls_Options options = null!;
    SubControls_Info info = null!;

    public enum Subview { Options = 0, Info = 1 }

    protected override void OnCreate()
    {
        currentSubview = Subview.Options;
        (options, info) = (RequireComponent<SubControls_Options>(), RequireComponent<SubControls_Info>());
        foreach (var subview in options.subviews.Concat(info.subviews)) subview.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        optionsBut.SetOnClickDelegate(() => SwitchTo(Subview.Options));
        infoBut.SetOnClickDelegate(() => SwitchTo(Subview.Info));
        SwitchTo(currentSubview);
        SceneInfo.SceneReady();
    }

    void SwitchTo(Subview subview)
    {
        currentSubview = subview;
        var tab = subview == Subview.Options ? optionsBut : infoBut;
        currentSubviewHighlight.SetParent(tab.Transform, keepWorldPose: false);
        options.Enabled = subview == Subview.Options;
        info.Enabled = subview == Subview.Info;
    }
}
