namespace Harthcore;

// The four kinds of pointer. Each returns its overlay, or none when the tutorial is not due; an overlay that
// already shows a pointer is returned as it is.
public sealed partial class InstructionUI
{
    /// <summary>Points at the element that the overlay names for the type, or at a copy of it.</summary>
    public static InstructionUI? ShowInstruction(
        TutorialType type,
        bool needCreateNew = true,
        bool needHidePreObj = true,
        Action? onDone = null,
        bool needHidePopup = false,
        bool needSetPos = false
    )
    {
        if (OverlayIfDue(type) is not { } overlay || overlay.TutorialLst[type].SourceObj.IfLive is not { } source)
            return null;

        if (needHidePopup)
            AllPopupCtrl.HideAllPopup();
        if (overlay.Owner.Active)
            return overlay;

        var pointer = source;
        if (needCreateNew)
        {
            pointer = source.Copy(overlay.Owner);
            if (needSetPos)
                PlaceOver(pointer, source.Require<UiRect>());
            if (needHidePreObj)
                source.Active = false;
            if (type == TutorialType.ClickBtnWorldMap && pointer.Children.Count > 0)
                pointer.Children[0].Active = false; // Its guidance marker.
        }
        overlay.Present(pointer, type);
        onDone?.Invoke();
        return overlay;
    }

    /// <summary>Points at a copy of a button, which raises onClick in its place.</summary>
    public static InstructionUI? ShowInstruction(
        TutorialType type,
        SceneObject obj,
        UiRect oldTransform,
        Action onClick
    )
    {
        var overlay = OverlayIfDue(type);
        if (overlay is null || overlay.Owner.Active)
            return overlay;

        var pointer = obj.Copy(overlay.Owner);
        PlaceOver(pointer, oldTransform);
        if (type == TutorialType.AddRequireItemsUpgrade)
            pointer.Find<UiButton>()?.Clicked.Add(onClick);
        overlay.Present(pointer, type);
        return overlay;
    }

    /// <summary>Points at a copy of a list's slot, alone in a copy of the list; a tap on it acts on the slot.</summary>
    public static InstructionUI? ShowInstruction<T>(
        TutorialType type,
        SceneObject obj,
        T data,
        UiLayout parentLayout,
        UiRect parentTransform
    )
    {
        var overlay = OverlayIfDue(type);
        if (overlay is null || overlay.Owner.Active)
            return overlay;

        var container = parentLayout.Owner.Copy(overlay.Owner);
        container.DestroyChildren();
        var pointer = obj.Copy(container);
        if (type == TutorialType.ClickInventorySlot && data is ItemSlot listed && pointer.Find<ItemSlot>() is { } copy)
        {
            copy.onClick = listed.onClick;
            copy.SetSlot(listed.Item, listed.quantity);
        }
        PlaceOver(container, parentTransform);
        overlay.Present(pointer, type);
        return overlay;
    }

    /// <summary>Points at a copy of a button that floats in the world, and stops the upgrade timers meanwhile.</summary>
    public static InstructionUI? ShowInstruction(TutorialType type, SceneObject obj, Action? onDone)
    {
        var overlay = OverlayIfDue(type);
        if (overlay is null || overlay.Owner.Active)
            return overlay;

        var pointer = obj.Copy(overlay.Owner);
        if (Camera.Main?.ToScreen(obj.Transform.Position) is { } onScreen)
            PlaceInsideWindow(pointer.Require<UiRect>(), onScreen.AsVector2());
        overlay.Present(pointer, type);
        obj.Find<UiImage>()?.Color = Color.White.WithAlpha(0f);
        TheGame.Get()?.PauseTimeCount();
        onDone?.Invoke();
        return overlay;
    }

    public static void CopyTransform(UiRect? source, UiRect? target)
    {
        if (source is null || target is null)
        {
            Log.Error("Cannot copy a UI rectangle: the source or the target is missing.");
            return;
        }

        target.AnchorMin = source.AnchorMin;
        target.AnchorMax = source.AnchorMax;
        target.Pivot = source.Pivot;
        target.Offset = source.Offset;
        target.Size = source.Size;
        target.Transform.LocalScale = source.Transform.LocalScale;
        target.Transform.Rotation = source.Transform.Rotation;
    }

    public static Vector2 ConvertWorldPositionToLocal(UiRect sourceRect, UiRect targetRect) =>
        targetRect.ScreenToLocal(sourceRect.ScreenPoint);

    private static InstructionUI? OverlayIfDue(TutorialType type) =>
        PlayerData.Current.IsShowInstructionById(type) ? GetInstructionUI(type) : null;

    // The size is fixed first, since the anchors of the original mean something else under the overlay.
    private static void PlaceOver(SceneObject copy, UiRect original)
    {
        var rect = copy.Require<UiRect>();
        rect.AnchorMax = rect.AnchorMin;
        rect.Size = new Vector2(original.Width, original.Height);
        rect.ScreenPoint = original.ScreenPoint;
    }

    // A pointer off screen would hold the game with nothing to tap.
    private static void PlaceInsideWindow(UiRect pointer, Vector2 screenPoint)
    {
        var margin = pointer.ScreenArea.Size;
        pointer.ScreenPoint = Vector2.Max(margin, Vector2.Min(screenPoint, Display.Size - margin));
    }
}
