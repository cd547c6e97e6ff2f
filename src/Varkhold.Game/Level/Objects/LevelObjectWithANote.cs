/*
 * Turns a stored note into the text to show and spawns it as a pooled label when a collider enters
 * the trigger. The note has to be set, as by DeserializeLevelInfo, before
 * InstantiatedInLevelPlayer, which hooks up the trigger only for a text that is not empty.
 * ShowNote then limits how often the label returns.
 */
namespace Varkhold.Game.Level;

/// <summary>A sign: shows its builder's note when somebody walks up to it.</summary>
public sealed class LevelObjectWithANote : SimpleLevelEditorObject
{
    public const int MAX_NOTE_LENGTH = 45;

    const string IndicatorsPool = "indicators";
    const string DashInstructions = "%3%";
    const float RestSeconds = 0.5f;

    public GenericOnTriggerEnterDelegate trigger = null!;

    string noteRawValue = "";
    float timeNoteLastShown = -10;
    float lastTextDisplayDuration = 5;

    /// <summary>In the tutorial's dungeons a note is a placeholder for one of the tutorial's texts.</summary>
    [NotCopied]
    public string note
    {
        get;
        set
        {
            // The raw value is kept because the text below may replace it, while ShowNote has to
            // recognise the placeholder itself.
            noteRawValue = value;
            field = TutorialManager.tutAPhase switch
            {
                < 100 => Tx.S(value, Tx.Text("tutorial_inDungeonSign_dungeon1_1"), Tx.Text("tutorial_inDungeonSign_dungeon1_2"),
                    Tx.Text("tutorial_inDungeonSign_dungeon1_3")),
                < 300 => Tx.S(value, Tx.Text("tutorial_inDungeonSign_dungeon2_1"), Tx.Text("tutorial_inDungeonSign_dungeon2_2"),
                    Tx.Text("tutorial_inDungeonSign_dungeon2_3_mobile")),
                _ => ValidatedNote(value),
            };
        }
    } = "";

    /// <summary>
    /// Drops line breaks and tabs before it counts, so they use up none of the 45 characters;
    /// longer text is cut.
    /// </summary>
    public static string ValidatedNote(string text) =>
        string.Concat(text.Where(character => character is not ('\n' or '\r' or '\t')).Take(MAX_NOTE_LENGTH));

    public override void InstantiatedInLevelPlayer(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        base.InstantiatedInLevelPlayer(builtLevel, pos);
        if (note.Length == 0) return;
        trigger.SetOnTriggerEnterDelegate(other =>
        {
            // Colliders that are triggers themselves do not set off the sign.
            if (!other.IsTrigger) ShowNote();
        });
    }

    public override int[]? SerializeLevelInfo(List<LevelRepresentation_ObjectSpecialData> dungeonPerObjectSpecialDatas)
    {
        if (note.Length > 0) dungeonPerObjectSpecialDatas.Add(new NoteClass { note = note }.ToSpecialData(pos));
        return base.SerializeLevelInfo(dungeonPerObjectSpecialDatas);
    }

    public override void DeserializeLevelInfo(
        IntVector3 pos, int[] objInfo, List<LevelRepresentation_ObjectSpecialData> dungeonPerObjectSpecialDatas)
    {
        base.DeserializeLevelInfo(pos, objInfo, dungeonPerObjectSpecialDatas);
        if (NoteClass.FindAt(pos, dungeonPerObjectSpecialDatas) is { } stored) note = stored;
    }

    public void ShowNote()
    {
        // Waits out the last label's duration plus the rest: one shown at 20 for 5 seconds can
        // return only after 25.5. The starting values, -10 and 5, let the first note through at
        // once.
        if (Time.Now - timeNoteLastShown <= lastTextDisplayDuration + RestSeconds) return;
        var label = Pool.Named(IndicatorsPool).Spawn(Global.inDungeon3DText, Transform.Position, Quaternion.Identity);
        lastTextDisplayDuration = label.SetShownText(note);
        if (TutorialManager.tutAPhase is >= 200 and < 300 && noteRawValue == DashInstructions) Tut2Handler.DashInstructionsShown(label);
        timeNoteLastShown = Time.Now;
    }
}
