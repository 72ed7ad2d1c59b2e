using Pellucor.Engine.Cameras;
using Pellucor.Engine.Input;

namespace Pellucor.Game.Base;

/// <summary>
/// Moves the view over the building base and turns taps into building selection: a drag pans over the ground inside
/// a rectangle, a tap that did not move selects what lies under the pointer, and while a building is focused the view
/// stays on that building's own camera. The hangar cuts to its interior behind the screen cover.
/// </summary>
#pragma warning disable IDE1006 // Fields under the names of the scene's wiring.
public sealed class CameraTouchControl : Component, IBaseCamera
{
    public const int Waiting = 10;
    public const int Live = 11;
    public const float FocusBlend = 0.8f;
    private const float Reach = 1000;

    /// <summary>Entry 0 is the overview; the buildings' own cameras follow, so that all of them can be lowered.</summary>
    public required List<VirtualCamera> _vCams { get; init; }

    public required CameraBrain _brain { get; init; }

    public required VirtualCamera _vCamHanger { get; init; }

    /// <summary>Ground metres past which a touch is a drag and no longer a tap.</summary>
    public float _moveCheckAmount { get; init; } = 0.05f;

    public Vector2 _boundaryX { get; init; } = new(-20, 100);

    public Vector2 _boundaryZ { get; init; } = new(-20, 100);

    private Vector3 _touchStart;

    /// <summary>Raised with the object that a tap hit.</summary>
    public Action<SceneObject>? OnSelected { get; set; }

    /// <summary>Asks for the screen cover: true to show it, false to take it away.</summary>
    public Action<bool>? OnFadeRequest { get; set; }

    public bool IsFocused { get; private set; }

    public bool IsMoved { get; private set; }

    public bool IsDown { get; private set; }

    protected override void OnEnable() => _brain.BlendSeconds = FocusBlend;

    protected override void OnDisable() => _brain.BlendSeconds = 0;

    protected override void OnUpdate()
    {
        if (!IsDown && Pointer.WasPressed)
        {
            if (IsPointerOverUIObject())
                return;
            IsDown = true;
            _touchStart = GetWorldPosition();
            IsMoved = false;
        }
        if (!IsFocused && IsDown && Pointer.IsHeld)
        {
            if (IsPointerOverUIObject())
                return;
            var current = GetWorldPosition();
            if (Vector3.Distance(_touchStart, current) > _moveCheckAmount)
                IsMoved = true;
            Transform.Position = Pan(Transform.Position, _touchStart, current, _boundaryX, _boundaryZ);
        }
        if (IsDown && Pointer.WasReleased)
            Release();
    }

    private void Release()
    {
        if (IsPointerOverUIObject())
        {
            IsMoved = IsDown = false;
            return;
        }
        if (IsFocused)
        {
            IsDown = false;
            return;
        }
        if (!IsMoved && Camera.Main is { } camera)
        {
            var ray = camera.ScreenPointToRay(Pointer.Position);
            if (Physics.Raycast(ray.Origin, ray.Direction, out var hit, Reach))
                OnSelected?.Invoke(hit.Collider.Owner);
        }
        IsMoved = IsDown = false;
    }

    /// <summary>The place of the rig after a drag: the grabbed ground point stays under the finger, within the bounds.</summary>
    public static Vector3 Pan(Vector3 position, Vector3 grabbed, Vector3 current, Vector2 boundsX, Vector2 boundsZ)
    {
        var moved = position + (grabbed - current);
        moved.X = MathF.Min(MathF.Max(moved.X, boundsX.X), boundsX.Y);
        moved.Z = MathF.Min(MathF.Max(moved.Z, boundsZ.X), boundsZ.Y);
        return moved;
    }

    /// <summary>Blends to the building's own camera; the hangar then cuts to its interior behind the cover.</summary>
    public void SetFocus(SceneObject building)
    {
        IsMoved = IsDown = false;
        if (building.GetInChildren<VirtualCamera>(includeInactive: true) is not { } own)
            return;
        _brain.BlendSeconds = FocusBlend;
        IsFocused = true;
        SetAllCameraPriority(Waiting);
        own.Priority = Live;
        if (
            own.Transform.Parent is not { } parent
            || parent.Owner.Get<BaseBuildingContainer>()?.buildingType != BaseBuildingContainer.BaseBuildingType.HANGAR
        )
            return;
        Tween.DelayedCall(0.5f, () => OnFadeRequest?.Invoke(true), unscaled: true).LinkTo(this);
        Tween
            .DelayedCall(
                0.8f,
                () =>
                {
                    OnFadeRequest?.Invoke(false);
                    _brain.BlendSeconds = 0;
                    own.Priority = Waiting;
                    _vCamHanger.Priority = Live;
                },
                unscaled: true
            )
            .LinkTo(this);
    }

    /// <summary>Back to the overview; from the hangar's interior by way of its outside, behind the cover.</summary>
    public void SetFocusRelease()
    {
        if (_vCamHanger.Priority != Live)
        {
            IsFocused = false;
            SetAllCameraPriority(Waiting);
            _vCams[0].Priority = Live;
            return;
        }
        OnFadeRequest?.Invoke(true);
        Tween
            .DelayedCall(
                0.3f,
                () =>
                {
                    foreach (var camera in _vCams)
                        if (InHangar(camera.Owner))
                        {
                            _brain.BlendSeconds = 0;
                            camera.Priority = Live;
                        }
                    Tween
                        .DelayedCall(
                            0.01f,
                            () =>
                            {
                                OnFadeRequest?.Invoke(false);
                                _brain.BlendSeconds = FocusBlend;
                                IsFocused = false;
                                SetAllCameraPriority(Waiting);
                                _vCams[0].Priority = Live;
                            },
                            unscaled: true
                        )
                        .LinkTo(this);
                },
                unscaled: true
            )
            .LinkTo(this);
    }

    /// <summary>Whether the object or one of its parents is the hangar.</summary>
    private static bool InHangar(SceneObject camera)
    {
        for (var node = camera.Transform; node is not null; node = node.Parent)
            if (node.Owner.Get<BaseBuildingContainer>()?.buildingType == BaseBuildingContainer.BaseBuildingType.HANGAR)
                return true;
        return false;
    }

    public void SetAllCameraPriority(int priority)
    {
        _vCamHanger.Priority = Waiting;
        foreach (var camera in _vCams)
            camera.Priority = priority;
    }

    public void SetTransitionDisable() => _brain.BlendSeconds = 0;

    public static bool IsPointerOverUIObject() => UiInput.PointerOverUi;

    /// <summary>The ground point under the pointer, on the level plane through the origin.</summary>
    public static Vector3 GetWorldPosition() =>
        Camera.Main is { } camera ? GroundPoint(camera.ScreenPointToRay(Pointer.Position)) : Vector3.Zero;

    /// <summary>Where a ray meets the ground plane; a ray along the plane gives its own origin.</summary>
    public static Vector3 GroundPoint(ScreenRay ray)
    {
        var direction = Vector3.Normalize(ray.Direction);
        var along = Vector3.Dot(direction, Vector3.UnitY);
        if (MathF.Abs(along) < 8 * float.Epsilon)
            return ray.Origin;
        var distance = -ray.Origin.Y / along;
        return ray.Origin + direction * distance;
    }
}
