namespace Varkhold.Game.DevTools;

/// <summary>Writes a picture of every card variant that passes its filters, one after the other, on its scene's first frame.</summary>
public sealed class Tool_CardsCapture : Component
{
    public enum CaptureMode { CameraView = 0, GameView = 1 }

    /// <summary>Compared with a card's colour value.</summary>
    public enum CapturedCardColor { All = -1, Neutral = 0, Red = 1, Green = 2, Blue = 3, Purple = 4, Black = 5 }

    public const string NotEnglishLine = "YOU DON'T HAVE ENGLISH SELECTED AS YOUR LANGUAGE! ABORTING!!!";
    public const string FinishedLine = "ALL CAPTURING FINISHED!!!";

    const string LanguageKey = "currentLanguage", English = "en";
    const float CatalogueSettleSeconds = 0.1f;

    public bool captureNormal = true, captureGolden;
    public CaptureMode captureMode = CaptureMode.CameraView;

    /// <summary>Under the data folder's captures.</summary>
    public string exportFolder = "CardsCaptures/";

    public string fileName = "FileName";

    /// <summary>When not empty, only cards whose identifier holds it, in any case.</summary>
    public string identifiersFilter = "";

    public CapturedCardColor capturedCardColor = CapturedCardColor.All;
    public CCGIVisual cardVisual = null!;
    public Camera captureCamera = null!;
    public int gameViewCapture_resolutionMultiplier = 1;
    public int cameraCapture_width = 4096, cameraCapture_height = 4096;
    public bool doneWithCurrentCapture = true;

    protected override void OnFirstFrame() => StartRoutine(CaptureAll());

    /// <summary>The variants that the tool would capture, in the catalogue's order.</summary>
    public List<CCGIVariant> Chosen()
    {
        var filter = identifiersFilter.ToLowerInvariant();
        return CCGItemsManager.GetAllCardVariantsThatSatisfy(variant =>
                (variant.golden ? captureGolden : captureNormal) &&
                (CCGItemsSettings.defaultEquipmentCards.Contains(variant.fullIdentifier.ToLowerInvariant()) || variant.ccgi.AvailableInPacks()))
            .FindAll(variant => (capturedCardColor == CapturedCardColor.All || variant.ccgi.color == (int)capturedCardColor) &&
                (filter.Length == 0 || variant.ccgi.identifier.ToLowerInvariant().Contains(filter, StringComparison.Ordinal)));
    }

    public IEnumerator<Wait> CaptureCameraView(string cardIdentifier) => CameraCapture.CameraView(captureCamera,
        cameraCapture_width, cameraCapture_height, exportFolder + fileName + "_" + cardIdentifier + ".png", Done);

    public IEnumerator<Wait> CaptureGameView(string cardIdentifier) => CameraCapture.GameView(
        gameViewCapture_resolutionMultiplier, exportFolder + fileName + cardIdentifier + "_gameView_.png", Done);

    IEnumerator<Wait> CaptureAll()
    {
        if (!Utils.EqualsIgnoreCase(Persistence.GetStringPref(LanguageKey, ""), English))
        {
            Log.Error(NotEnglishLine);
            yield break;
        }
        CCGItemsManager.Reinit();
        yield return Wait.RealSeconds(CatalogueSettleSeconds);

        foreach (var variant in Chosen())
        {
            doneWithCurrentCapture = false;
            cardVisual.Set(variant, CCGIVisual.ColorsFor(variant), isThisPlayersCard: true);
            // The face's texts are laid out at the end of this frame, after the capture's own moment.
            yield return Wait.Frame;
            StartRoutine(captureMode == CaptureMode.GameView
                ? CaptureGameView(variant.fullIdentifier)
                : CaptureCameraView(variant.fullIdentifier));
            while (!doneWithCurrentCapture) yield return Wait.EndOfFrame;
        }
        Log.Info(FinishedLine);
    }

    void Done() => doneWithCurrentCapture = true;
}
