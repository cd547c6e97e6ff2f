namespace Varkhold.Game.Menus;

/// <summary>
/// The options page: the volumes, heard at once and stored when the page closes, the notifications, the link to the
/// platform's account service and the way to the language window.
/// </summary>
public sealed partial class SubControls_Options : Component
{
    /// <summary>Real seconds between two samples of the sound volume, while its slider is dragged.</summary>
    const float SampleGap = 0.15f;

    public static SubControls_Options? instance;

    /// <summary>Shown while the page is open.</summary>
    public SceneObject[] subviews = [];

    public Slider soundsVolumeSlider = null!, musicVolumeSlider = null!;
    public GenericDelegateButton enableNotifications = null!, disableNotifications = null!;
    public SceneObject notificationsEnabledIndicator = null!, notificationsDisabledIndicator = null!;
    public Window selectLanguageWindow_ = null!;

    /// <summary>Played as the sound volume changes, so that the player hears the new level.</summary>
    public string soundsVolumeSample = "";

    float lastSampleTime = float.NegativeInfinity;

    /// <summary>The sliders are being set to the stored volumes, which is no change to be heard.</summary>
    bool showingStoredVolumes;

    /// <summary>The page's language window, which the window manager hands out outside the splash scene.</summary>
    public static Window? selectLanguageWindow => instance != null ? instance.selectLanguageWindow_ : null;

    protected override void OnCreate()
    {
        instance = this;
        soundsVolumeSlider.Changed += SoundsVolumeChanged;
        musicVolumeSlider.Changed += MusicVolumeChanged;
    }

    protected override void OnEnable()
    {
        foreach (var subview in subviews) subview.SetActive(true);
        showingStoredVolumes = true;
        soundsVolumeSlider.Value = Persistence.GetSoundsVolume();
        musicVolumeSlider.Value = Persistence.GetMusicVolume();
        showingStoredVolumes = false;
        RefreshNotificationIndicators();
        enableNotifications.SetOnClickDelegate(() => SetNotifications(true));
        disableNotifications.SetOnClickDelegate(() => SetNotifications(false));
        RefreshPlatformButtons();
        connectPlatformLoginServiceButton.SetOnClickDelegate(LinkPlatformLoginServiceFunc);
        disconnectPlatformLoginServiceButton.SetOnClickDelegate(UnlinkPlatformLoginServiceFunc);
    }

    /// <summary>Also runs when the scene is left and when the game quits, so no change of volume is lost.</summary>
    protected override void OnDisable()
    {
        Persistence.SetSoundsVolume(soundsVolumeSlider.Value);
        Persistence.SetMusicVolume(musicVolumeSlider.Value);
        foreach (var subview in subviews.Where(subview => subview != null)) subview.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (connectDisconnectPlatformLoginServiceInProgress) WindowManager.DeregisterLoadingIndicatorUse(this);
        if (instance == this) instance = null;
    }

    public void SoundsVolumeChanged()
    {
        ApplyVolumes();
        if (showingStoredVolumes || Time.Real - lastSampleTime < SampleGap) return;
        lastSampleTime = Time.Real;
        AudioManager.Play(soundsVolumeSample);
    }

    public void MusicVolumeChanged() => ApplyVolumes();

    void ApplyVolumes() => AudioVolumeController.SetVolume(soundsVolumeSlider.Value, musicVolumeSlider.Value);

    void SetNotifications(bool on)
    {
        if (NotificationManager.notificationsEnabled == on) return;
        NotificationManager.notificationsEnabled = on;
        RefreshNotificationIndicators();
        NotificationManager.EnsureDesiredPushNotifsServerSyncState();
    }

    void RefreshNotificationIndicators()
    {
        notificationsEnabledIndicator.SetActive(NotificationManager.notificationsEnabled);
        notificationsDisabledIndicator.SetActive(!NotificationManager.notificationsEnabled);
    }
}
