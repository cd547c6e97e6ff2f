namespace Varkhold.Game.Menus;

/// <summary>Finds a player by name and leads to their profile. Escape closes it.</summary>
public sealed class SearchPlayerDialog : EntryDialog
{
    public TextInput input = null!;
    public SceneObject loadingIndicator = null!;
    public GenericDelegateButton searchButton = null!, visitButton = null!;

    /// <summary>Says what the dialog is for, and once the field is full, that no longer name fits.</summary>
    public Label? hintLabel;

    const string HintTerm = "menu_searchPlayer_hint", AtLimitTerm = "menu_searchPlayer_atLimit";

    /// <summary>Shown again when the dialog reopens; after a valid search, the name as it was looked up.</summary>
    public string previouslySearchedPlayerName { get; private set; } = "";

    public static void Display()
    {
        var dialog = DialogType.SearchPlayerDialog.Require<SearchPlayerDialog>();
        dialog.input.Placeholder = Tx.Text("menu_searchPlayer_enterName");
        (dialog.input.Value, dialog.input.CharacterLimit) = (dialog.previouslySearchedPlayerName, NetPlayer.PLAYER_NAME_MAX_CHARS);
        dialog.loadingIndicator.SetActive(false);
        dialog.ShowSearch();
        dialog.Open(Tx.Text("menu_searchPlayer_title"), null, hidesOnAnswer: true, enableOuterDialogClickArea: false);
        dialog.input.Focus();
    }

    public void SearchButtonFunc_EnteredName()
    {
        previouslySearchedPlayerName = input.Value;
        var (valid, name) = NetPlayer.ValidateName(input.Value, showErrorMessages: false);
        if (string.Equals(name, PlayerInfo.name, StringComparison.OrdinalIgnoreCase))
        {
            WindowManager.HideDialog();
            return;
        }
        if (!valid)
        {
            ShowNoResult();
            return;
        }
        previouslySearchedPlayerName = name;
        SearchButtonFunc_Search(name);
    }

    public void SearchButtonFunc_Search(string profileName)
    {
        loadingIndicator.SetActive(true);
        searchButton.SceneObject.SetActive(false);
        visitButton.SceneObject.SetActive(false);
        NetRequest.GetPlayerProfileInfoByName(profileName, handleErrors: true, response =>
        {
            loadingIndicator.SetActive(false);
            if (response.TryRead<NetPlayerProfileInfo>(out var profile))
            {
                visitButton.SceneObject.SetActive(true);
                visitButton.SetOnClickDelegate(() => ButtonPressed_Visit(profile));
            }
            else if (response.exception?.exceptionType == NetRequestExceptionType.UnknownPlayerNameException)
            {
                ShowNoResult();
            }
            else
            {
                SceneInfo.GoToScene(SceneInfo.Scene.Splash);
            }
        });
    }

    public void ButtonPressed_Visit(NetPlayerProfileInfo? profile)
    {
        if (profile != null && profile.player.id != PlayerInfo.id) Controls_OtherPlayersProfile.ShowPlayersProfile(profile, false);
        else WindowManager.HideDialog();
    }

    protected override void OnCreate() => input.Submitted += () =>
    {
        if (visitButton.HasValidOnClickDelegate()) visitButton.OnClickFunc();
        else if (searchButton.SceneObject.Active) searchButton.OnClickFunc();
        // Enter leaves the field; while the search goes on it keeps the keys, so that a second Enter visits the player found.
        if (WindowManager.activeDialog == this) input.Focus();
    };

    protected override void OnFrame()
    {
        // The field takes no more keys at the longest name, which would otherwise look like keys lost.
        if (hintLabel != null)
        {
            var full = input.CharacterLimit > 0 && input.Value.Length >= input.CharacterLimit;
            hintLabel.Text = full ? Tx.Text(AtLimitTerm, input.CharacterLimit) : Tx.Text(HintTerm);
        }
        // The name is compared as it would be looked up, so spaces typed round the found name keep the way to it open.
        if (visitButton.HasValidOnClickDelegate()
            && NetPlayer.ValidateName(input.Value, showErrorMessages: false).Cleaned != previouslySearchedPlayerName)
            ShowSearch();
    }

    void ShowSearch()
    {
        visitButton.SetOnClickDelegate(null);
        visitButton.SceneObject.SetActive(false);
        searchButton.SceneObject.SetActive(true);
        searchButton.SetOnClickDelegate(SearchButtonFunc_EnteredName);
    }

    /// <summary>Its OK brings the search back, with the name that found nothing.</summary>
    static void ShowNoResult() => GenericOKDialog.Display(Tx.Text("menu_searchPlayer_noResult_title"),
        Tx.Text("menu_searchPlayer_noResult_text"), Display);
}
