using static Varkhold.Game.Level.World;

namespace Varkhold.Game.Editor;

// How the pointer builds: a tap places, a stroke paints, a hold lifts an object and a drag carries it to another cell.
public sealed partial class Controls_DungeonEditor
{
    const float RayLength = 999;

    /// <summary>How much farther than the struck terrain an object may stand and still count as under the pointer.</summary>
    const float BehindTerrainSlack = 0.2f;

    /// <summary>Layers 0 to 30: every layer that a placed object can be on.</summary>
    static readonly LayerMask PlacedObjectLayers = new(int.MaxValue);

    /// <summary>The shared buffer of the unit lookup; further hits are ignored.</summary>
    static readonly RayHit[] raycastHits = new RayHit[20];

    /// <summary>The share of its remaining way that a dragged object glides in each physics step.</summary>
    public static float draggedObjectPosSpeed = 0.6f;

    public Tool_Editor_Eraser? eraser;
    public SceneObject? objectDraggingIndicatorTemplate;
    public Transform? objectDraggingIndicator;
    public CCGIUI_DetailCardView? detailCardView;

    /// <summary>Shows <see cref="developerGrid"/> among the developer's overlays.</summary>
    public bool drawGizmosGrid;

    /// <summary>Faint lines between the cells of the whole world, far past the level, at the height of its floor.</summary>
    public SceneObject? developerGrid;

    /// <summary>The object lifted out of the level, or none.</summary>
    public ILevelObject? objectBeingDragged;

    public IntVector3 startDraggingTile;

    /// <summary>The touch that was last told why a placement was refused.</summary>
    TrackedTouch? refusalToldTo;

    /// <summary>From the start cell's place on the screen to where the pointer first went down, in pixels.</summary>
    public Vector2 draggingTouchOffset;

    /// <summary>The object whose scene object lies under the point, or none.</summary>
    /// <param name="onlyPreciseObjectHit">Without it a near miss counts, and what stands behind the struck terrain.</param>
    public static ILevelObject? ObjectOnPosition(Vector2 screenPos, bool onlyPreciseObjectHit, LayerMask layerMask)
    {
        var camera = AimingCamera;
        var terrainHit = ScreenToTerrainHit(screenPos, camera, out var terrain);
        var limit = terrainHit ? Vector3.Distance(camera.Transform.Position, terrain.Transform.Position) + BehindTerrainSlack : float.PositiveInfinity;
        bool InFront(Vector3 position) => !onlyPreciseObjectHit || !terrainHit || Vector3.Distance(camera.Transform.Position, position) <= limit;

        var unit = GetUnitNearScreenPos(screenPos, 0, camera, null);
        var thing = PlayersInputHandling.GetValidInteractiveObjectNearScreenPos(screenPos, 0, camera, null, null);
        if (onlyPreciseObjectHit && terrainHit)
        {
            if (unit != null && !InFront(unit.Transform.Position)) unit = null;
            if (thing != null && !InFront(thing.Transform.Position)) thing = null;
        }
        else if (!onlyPreciseObjectHit && unit == null && thing == null)
        {
            var radius = Global.playersInputSettings.hitDetectionRadius;
            unit = GetUnitNearScreenPos(screenPos, radius, camera, null);
            thing = PlayersInputHandling.GetValidInteractiveObjectNearScreenPos(screenPos, radius, camera, null, null);
        }

        if (unit != null && thing != null)
        {
            var eye = camera.Transform.Position;
            var unitNearer = Vector3.DistanceSquared(eye, unit.Transform.Position) < Vector3.DistanceSquared(eye, thing.Transform.Position);
            return unitNearer ? LevelObjectOf(unit.SceneObject) : thing;
        }
        if (unit != null) return LevelObjectOf(unit.SceneObject);
        if (thing != null) return thing;

        GetWorldTileForCurrentTool(screenPos, out var cell);
        var candidate = builtLevel.TryGetValue(cell, out var stored) && layerMask.Contains(stored.SceneObject.Layer) ? stored : null;
        if (Physics.Raycast(camera.ScreenPointToRay(screenPos), out var hit, RayLength, layerMask, Triggers.Ignore))
        {
            var struck = LevelObjectOf(hit.SceneObject);
            if (IsAlive(struck) && (!IsAlive(candidate) || !IsGround(struck.SceneObject))) candidate = struck;
        }
        return IsAlive(candidate) && InFront(candidate.SceneObject.Transform.Position) ? candidate : null;
    }

    /// <summary>The draggable object near the point, or none.</summary>
    public static ILevelObject? ObjectToDragOnPosition(Vector2 screenPos)
    {
        var found = ObjectOnPosition(screenPos, onlyPreciseObjectHit: false, PlacedObjectLayers);
        return IsAlive(found) && found.draggableInEditor ? found : null;
    }

    /// <summary>The unit whose hit area lies under the point, the nearest to the camera first.</summary>
    /// <param name="hitDetectionRadius">0 for a thin ray, else the radius of the swept sphere.</param>
    public static Unit? GetUnitNearScreenPos(Vector2 screenPos, float hitDetectionRadius, Camera camera, SceneObject? preferredObject)
    {
        var ray = camera.ScreenPointToRay(screenPos);
        var count = Physics.SphereCastAll(ray, Math.Max(hitDetectionRadius, 0), raycastHits, RayLength,
            Global.layer_units | Global.layer_interactiveObjects, Triggers.Include);
        Unit? best = null;
        foreach (var hit in raycastHits.AsSpan(0, count))
        {
            if (!hit.Collider.IsTrigger || hit.SceneObject.Tag != Global.tag_playersInputHitDetection || hit.Transform.Parent == null) continue;
            var unit = hit.Transform.Parent.GetComponent<Unit>();
            if (unit == null || unit.selection_requiresPreciseInputHit && !hit.Collider.Raycast(ray, out _, RayLength)) continue;
            if (unit.SceneObject == preferredObject) return unit;
            // Hits come nearest first, so the first that counts is the nearest.
            if (best == null) best = unit;
        }
        return best;
    }

    /// <summary>Tells the object and its neighbours that it was turned where it stands.</summary>
    public static void ObjectWasRotated(ILevelObject rotated)
    {
        rotated.RotatedInLevelEditor(builtLevel, rotated.pos);
        InformNeighborsAboutTileContentChange(builtLevel, rotated.pos);
    }

    /// <summary>Opens the card of the identifier, or of the selected palette entry; nothing for what has no card.</summary>
    public static void ShowCurrentlySelectedObjectsDetail(string? identifier = null)
    {
        var editor = instance;
        var card = CCGItemsManager.GetCardVariant(identifier ?? currentlySelectedObjectIdentifier);
        if (editor == null || card == null || editor.detailCardView == null) return;
        editor.detailCardView.Show(card, isThisPlayersCard: true);
    }

    /// <summary>Applies the selected palette entry at the cell under the point, turning stairs and spreading bricks by the brush.</summary>
    public void EditTile(Vector2 screenPos)
    {
        if (currentObjectsTab == ObjectsTab.None || currentTouchFunctionality != CurrentTouchFunctionality.Building) return;
        if (GetCurrentObjectToBuild() is not var (identifier, template)) return;

        GetWorldTileForCurrentTool(screenPos, out currentWorldTile);
        if (!IsGroundOrFloor(template) && !IsWall(template) && WallTopUnder(screenPos) is { } wallTop) currentWorldTile = wallTop;
        var cell = currentWorldTile;
        var placed = PlaceObject(cell, template, identifier, out _, animations: true);
        if (!IsAlive(placed)) TellRefusal(lastPlacementRefusal);
        if (IsAlive(placed) && IsStairs(placed.SceneObject)) TurnStairs(placed, cell);
        if (!IsGroundOrFloor(template)) return;

        PerformActionUsingCurrentBrush(cell, brushed =>
        {
            if (brushed != cell) PlaceObject(brushed, template, identifier, out _, animations: true);
        });
    }

    /// <summary>A refusal that the view does not explain is told once a touch, so that a stroke across the sky says it once.</summary>
    void TellRefusal(PlacementRefusal refusal)
    {
        var term = refusal switch
        {
            PlacementRefusal.NothingBelow => NothingBelowTerm,
            PlacementRefusal.OnAWall => OnAWallTerm,
            _ => null,
        };
        if (term == null || (refusalToldTo != null && refusalToldTo == currentTouch)) return;
        refusalToldTo = currentTouch;
        GenericToastMessage.Display(Tx.Text(term));
    }

    /// <summary>Offers a fresh touch to the eraser, or to the object it began on. True while nobody has claimed it.</summary>
    public bool CanHandleTouch(TrackedTouch touch, bool onlyPreciseObjectHit)
    {
        if (touch.use == TrackedTouchUse.Unused)
        {
            if (erasing)
            {
                if (eraser != null) eraser.TakeControl(builtLevel, touch);
            }
            else
            {
                var touched = ObjectOnPosition(touch.startPosition, onlyPreciseObjectHit, PlacedObjectLayers);
                if (IsAlive(touched)) touched.SpecialEditorInteraction(builtLevel, touch);
            }
        }
        return touch.use == TrackedTouchUse.Unused;
    }

    /// <summary>Lifts the object out of the level and lets the touch carry it; it stays highlighted.</summary>
    public void StartDraggingObject(ILevelObject dragged, TrackedTouch touch)
    {
        if (!TryFindCell(dragged, out startDraggingTile)) return;

        objectBeingDragged = dragged;
        builtLevel.Remove(startDraggingTile);
        InformNeighborsAboutTileContentChange(builtLevel, startDraggingTile);
        currentTouch = touch;
        currentTouchFunctionality = CurrentTouchFunctionality.Dragging;
        draggingTouchOffset = touch.startPosition - GetScreenPosForWorldTile(startDraggingTile with { y = 0 });

        var place = dragged.SceneObject.Transform;
        if (objectDraggingIndicator == null && objectDraggingIndicatorTemplate != null)
            objectDraggingIndicator = Instantiate(objectDraggingIndicatorTemplate, GetCoordsForTile(startDraggingTile), place.Rotation).Transform;
        if (objectDraggingIndicator != null) objectDraggingIndicator.SceneObject.SetActive(true);
        currentlyHighlightedObject = dragged;
    }

    /// <summary>Puts the dragged object down where the pointer is, or back where it came from when cancelled or refused.</summary>
    public void EndDraggingObject(bool dragCancelled)
    {
        var dragged = objectBeingDragged;
        if (!IsAlive(dragged)) return;
        var target = dragCancelled || currentTouch == null ? startDraggingTile : DragTarget(currentTouch.position);
        var allowed = target == startDraggingTile
            || CanPlaceObject(target, dragged.SceneObject, dragged.levelEditorIdentifier, allowOverwrite: false);
        var cell = allowed ? target : startDraggingTile;

        StartSimplePosAnim(dragged.SceneObject.Transform, GetCoordsForTile(cell), draggedObjectPosSpeed);
        builtLevel[cell] = dragged;
        dragged.DraggedInLevelEditor(builtLevel, cell);
        InformNeighborsAboutTileContentChange(builtLevel, cell);
        if (dragCancelled && objectHighlightIndicator != null) objectHighlightIndicator.Position = GetCoordsForTile(cell);

        objectBeingDragged = null;
        if (objectDraggingIndicator != null) objectDraggingIndicator.SceneObject.SetActive(false);
        currentTouch = null;
    }

    /// <summary>Puts every moving or turning object where it was going and ends its animation, so the level shows what it holds.</summary>
    public void FinishAnimations()
    {
        foreach (var (transform, target, _) in simplePosAnims)
        {
            if (IsAlive(transform)) transform.Position = target;
        }
        foreach (var (transform, target, _) in simpleRotAnims)
        {
            if (IsAlive(transform)) transform.Rotation = target;
        }
        simplePosAnims.Clear();
        simpleRotAnims.Clear();
    }

    protected override void OnFrame()
    {
        var touches = TouchTracker.trackedTouchesCount;
        if (touches >= 2)
        {
            // Two or more fingers, or both mouse buttons, belong to the camera.
            EndDraggingObject(dragCancelled: true);
            if (currentTouch != null) currentTouch = null;
            return;
        }
        // The key is the exit button's: it is held back whenever a tutorial holds the button back.
        var exitKeyOwner = exitEditorBut != null ? exitEditorBut.Transform : Transform;
        if (TutorialManager.IsInteractable(exitKeyOwner) && WindowManager.TakeHwBackButton())
        {
            ExitEditorButton();
            return;
        }

        DropIfClaimed();
        if (currentTouch == null) currentBuildInputMode = BuildInputMode.Unspecified;

        if (IsAlive(currentlyHighlightedObject))
        {
            if (!HandleTouchOnSelection()) return;
        }
        else if (!StartTouch())
        {
            return;
        }

        ContinueTouch();
    }

    /// <summary>While an object is highlighted a new touch drags it or drops the selection. False when nothing goes on.</summary>
    bool HandleTouchOnSelection()
    {
        var selected = currentlyHighlightedObject!;
        if (objectHighlightIndicator != null)
            (objectHighlightIndicator.Position, objectHighlightIndicator.Rotation) = (selected.SceneObject.Transform.Position, selected.SceneObject.Transform.Rotation);

        if (currentTouch == null && TouchTracker.newTouchJustOccured && Builds(TouchTracker.lastStartedTrackedTouch) is { } fresh)
            (currentTouch, currentTouchFunctionality) = (fresh, CurrentTouchFunctionality.Unsure);

        if (currentTouchFunctionality == CurrentTouchFunctionality.Unsure && currentTouch is { } unsure)
        {
            if (!unsure.IsStillActive() || !TouchTracker.trackedTouches.Contains(unsure))
            {
                currentTouch = null;
            }
            else if (unsure.move)
            {
                StartDraggingObject(selected, unsure);
            }
            else if (TouchTracker.holdJustOccured && Builds(TouchTracker.lastHoldTrackedTouch) is { } holding)
            {
                if (ReferenceEquals(ObjectToDragOnPosition(holding.position), selected)) StartDraggingObject(selected, unsure);
                else
                {
                    currentlyHighlightedObject = null;
                    currentTouch = null;
                }
            }
        }

        if (TouchTracker.clickJustOccured && Builds(TouchTracker.lastClickTrackedTouch) is { } clicking)
        {
            clicking.UseAs(TrackedTouchUse.SpecialEditorTool, this);
            if (!ReferenceEquals(ObjectToDragOnPosition(clicking.position), selected)) currentlyHighlightedObject = null;
        }

        DropIfClaimed();
        return currentTouch != null;
    }

    /// <summary>A tap builds at once; a hold lifts an object or starts a stroke; a moving touch paints. False when no stroke runs.</summary>
    bool StartTouch()
    {
        if (TouchTracker.clickJustOccured && Builds(TouchTracker.lastClickTrackedTouch) is { } clicking
            && CanHandleTouch(clicking, onlyPreciseObjectHit: true))
        {
            currentTouchFunctionality = CurrentTouchFunctionality.Building;
            EditFromStart(clicking);
            currentTouchFunctionality = CurrentTouchFunctionality.None;
            RegisterLevelUndo();
        }

        if (currentTouch == null && TouchTracker.holdJustOccured && Builds(TouchTracker.lastHoldTrackedTouch) is { } holding
            && CanHandleTouch(holding, onlyPreciseObjectHit: false))
        {
            var lifted = ObjectToDragOnPosition(holding.position);
            if (IsAlive(lifted)) StartDraggingObject(lifted, holding);
            else
            {
                // As with a moving touch, a placed object that takes the stroke over registers its own undo step.
                (currentTouch, ignoreUndoRegistrationRequests, currentTouchFunctionality) = (holding, true, CurrentTouchFunctionality.Building);
                EditFromStart(holding);
            }
            DropIfClaimed();
            ignoreUndoRegistrationRequests = false;
        }

        if (currentTouch == null && TouchTracker.moveJustStarted && Builds(TouchTracker.lastMoveTrackedTouch) is { } moving
            && CanHandleTouch(moving, onlyPreciseObjectHit: true))
        {
            (currentTouch, ignoreUndoRegistrationRequests, currentTouchFunctionality) = (moving, true, CurrentTouchFunctionality.Building);
            EditTile(moving.startPosition);
            // The touch may have come a long way before it counted as moving.
            if (moving.use == TrackedTouchUse.Unused) EditAlong(moving.startPosition, moving.position);
            DropIfClaimed();
            ignoreUndoRegistrationRequests = false;
        }
        return currentTouch != null;
    }

    /// <summary>Paints along the pointer's path or carries the dragged object; the end of the touch ends the stroke.</summary>
    void ContinueTouch()
    {
        var touch = currentTouch!;
        if (currentTouchFunctionality == CurrentTouchFunctionality.Building) EditAlong(lastStrokePoint, touch.position);
        else if (currentTouchFunctionality == CurrentTouchFunctionality.Dragging) FollowDrag(touch);

        DropIfClaimed();
        if (currentTouch == null || currentTouch.IsStillActive()) return;
        if (currentTouchFunctionality == CurrentTouchFunctionality.Dragging) EndDraggingObject(dragCancelled: false);
        if (currentTouch != null) currentTouch = null;
    }

    void FollowDrag(TrackedTouch touch)
    {
        var dragged = objectBeingDragged;
        if (!IsAlive(dragged)) return;
        var under = DragPoint(touch.position);
        currentWorldTile = DragTarget(touch.position);
        var place = dragged.SceneObject.Transform;
        StartSimplePosAnim(place, new Vector3(under.X, currentWorldTile.y * tilesHeight, under.Z), draggedObjectPosSpeed);
        if (objectDraggingIndicator != null) (objectDraggingIndicator.Position, objectDraggingIndicator.Rotation) = (place.Position, place.Rotation);
    }

    /// <summary>The point of the ground plane under the dragged object, which keeps its offset from the pointer.</summary>
    Vector3 DragPoint(Vector2 pointer)
    {
        var held = pointer - draggingTouchOffset;
        var clamped = new Vector2(Math.Clamp(held.X, 0, Screen.Width), Math.Clamp(held.Y, 0, Screen.Height));
        return ScreenToIngameCoords(clamped, AimingCamera, 0);
    }

    /// <summary>The cell a drop would land in: above the bricks and stairs that stand under the pointer.</summary>
    IntVector3 DragTarget(Vector2 pointer)
    {
        var under = DragPoint(pointer);
        var cell = new IntVector3((int)MathF.Round(under.X), 0, (int)MathF.Round(under.Z));
        while (builtLevel.TryGetValue(cell, out var below) && IsGroundOrFloorOrStairs(below.SceneObject)) cell += IntVector3.up;
        return cell;
    }

    /// <summary>Stairs lead up to a floor brick beside them, else on along stairs beside them, else keep the cell's own turn.</summary>
    static void TurnStairs(ILevelObject stairs, IntVector3 cell)
    {
        float yaw = GetImplicitRotYDeg(cell);
        (IntVector3 side, float towards)[] neighbours =
            [(IntVector3.back, 0), (IntVector3.left, 90), (IntVector3.forward, 180), (IntVector3.right, 270)];
        foreach (var (side, _) in neighbours)
        {
            if (builtLevel.TryGetValue(cell + side, out var next) && IsStairs(next.SceneObject))
                yaw = MathF.Round(next.SceneObject.Transform.EulerAngles.Y / 90) * 90;
        }
        foreach (var (side, towards) in neighbours)
        {
            if (builtLevel.TryGetValue(cell + side, out var next) && IsFloor(next.SceneObject)) yaw = towards;
        }
        var transform = stairs.SceneObject.Transform;
        transform.EulerAngles = transform.EulerAngles with { Y = yaw };
    }

    /// <summary>The touch if the editor may build with it: the right and middle mouse buttons belong to the camera.</summary>
    static TrackedTouch? Builds(TrackedTouch? touch) =>
        touch != null && touch.fingerId is not (TrackedTouch.FINGERID_RMB or TrackedTouch.FINGERID_MMB) ? touch : null;

    static ILevelObject? LevelObjectOf(SceneObject sceneObject) =>
        IsAlive(sceneObject.GetComponentInParents<ILevelObject>()) ? sceneObject.GetComponentInParents<ILevelObject>() : null;

    static bool TryFindCell(ILevelObject placed, out IntVector3 cell)
    {
        foreach (var (at, stored) in builtLevel)
        {
            if (!ReferenceEquals(stored, placed)) continue;
            cell = at;
            return true;
        }
        cell = default;
        return false;
    }

    void DropIfClaimed()
    {
        if (currentTouch != null && currentTouch.use != TrackedTouchUse.Unused) currentTouch = null;
    }
}
