namespace Varkhold.Game.Level;

public partial class SimpleLevelEditorObject
{
    const int SUBOBJMIRRORRNDSEED = 32;
    const int NoSubObj = 0;

    /// <summary>The alternative looks. Stored dungeons refer to them by their place, so only ever append.</summary>
    public SceneObject[] additionalSubObjs = [];

    public bool allowSubObjMirroring = true;

    /// <summary>Holds nothing but the look. Without it, that is the object itself.</summary>
    public Transform? additionalSubObjParent;

    /// <summary>The shown look's index plus one, negative when it is mirrored.</summary>
    int instantiatedSubObjCode;

    int DefaultSubObjCode => (CellNoise.GetIntValueForTile(pos, additionalSubObjs.Length, 0) + 1) *
        (allowSubObjMirroring && CellNoise.GetBoolValueForTile(pos, 0.5f, SUBOBJMIRRORRNDSEED) ? -1 : 1);

    /// <summary>A code that names no look stands for the cell's own.</summary>
    void RefreshAdditionalSubObj(int subObjCode)
    {
        var count = additionalSubObjs.Length;
        if (count == 0) return;
        if (subObjCode == NoSubObj || subObjCode < -count || subObjCode > count) subObjCode = DefaultSubObjCode;
        if (subObjCode == instantiatedSubObjCode) return;

        var parent = additionalSubObjParent != null ? additionalSubObjParent : Transform;
        parent.DestroyChildren();
        Instantiate(additionalSubObjs[Math.Abs(subObjCode) - 1], parent).Transform
            .SetLocalPose(Vector3.Zero, Quaternion.Identity, new Vector3(Math.Sign(subObjCode), 1, 1));
        instantiatedSubObjCode = subObjCode;
    }
}
