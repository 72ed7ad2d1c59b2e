using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Base;

/// <summary>
/// The base tab's screen of the diorama base: the diorama's name and experience bonus, its progress as a bar and a
/// percentage, the hammers in the wallet, a marker beside the piece under construction with what it still needs,
/// arrows to the dioramas before and after, the hold-to-build button whose every step throws a hammer at the piece,
/// and a video that grants 2000 hammers. It also draws the base manager's fades.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names of the screen's wiring.
public sealed class BasePanel : Component
{
    public const string VideoPlacement = "addHammers";
    public const string VideoAnalytics = "2000 hammers - Base";
    public const int VideoHammers = 2000;
    private const float FadeSeconds = 0.2f;
    private const int PoolCapacity = 15;
    private const int PoolMostIdle = 100;
    private const float IconSpread = 100;

    public required Rect _canvas { get; init; }

    public required UIButtonHold _btnBuild { get; init; }

    public required Rect _indicator { get; init; }

    public required Label _textIndicator { get; init; }

    public Label? _textBaseName { get; init; }

    public DynamicLangText? _dynamicBaseName { get; init; }

    public required Label _textXPBonus { get; init; }

    public required Label _textBaseTotal { get; init; }

    public required Label _textBuild { get; init; }

    public required ProgressBar _sliderTotal { get; init; }

    public required Template _hammerFlyingObject { get; init; }

    public required Image _fadeObject { get; init; }

    public required SceneObject _btnLeft { get; init; }

    public required SceneObject _btnRight { get; init; }

    /// <summary>The base manager that <see cref="GameMainManager"/> holds.</summary>
    public required BaseManager _baseManager { get; init; }

    /// <summary>Where the menu's camera stands to look at the diorama; it stays parked at the origin without one.</summary>
    public Transform? _baseView { get; init; }

    /// <summary>How far the view stands from the diorama's middle, and the width of ground that it keeps in sight.</summary>
    public float _viewDistance = 80;

    public float _viewWidth;

    /// <summary>The vertical field of view of the base.</summary>
    public float _viewFov = 75;

    /// <summary>The camera's marker of how far up the piece under construction has risen; optional.</summary>
    public BoundingBoxRenderer? _heightMarker { get; init; }

    /// <summary>The hangar's own framing of the camera, held off while the base is on screen.</summary>
    public Component? _menuFraming { get; init; }

    /// <summary>The inline sprite after the hammers in hand: the text's first sprite unless the screen names one.</summary>
    public string hammerSprite = "0";

    public float hummerJumpDuration = 1.4f;
    public float _minUpgradeDelay = 0.1f;

    private float _lastUpgradeTime = float.NegativeInfinity;
    private float? menuFov;
    private readonly Stack<SceneObject> _pool = new(PoolCapacity);
    private readonly List<SceneObject> _flyingObjects = [];
    private string _currentBaseName = "";

    public IReadOnlyList<SceneObject> FlyingObjects => _flyingObjects;

    protected override void OnCreate()
    {
        Owner.SetActive(false);
        UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;
        RemoteConfigLoader.OnInitCompleted += DelayedLocalization;
        _btnBuild.HandleClick = BuildStep;
        _baseManager.OnProgressChanged = value =>
        {
            UpdateProgress(value);
            UpdateIndicator();
        };
        _baseManager.OnFadeIn = done => Fade(1, done);
        _baseManager.OnFadeOut = done => Fade(0, done);
        _baseManager.OnInit = Init;
    }

    protected override void OnDestroy()
    {
        UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;
        RemoteConfigLoader.OnInitCompleted -= DelayedLocalization;
    }

    private void Fade(float alpha, Action done)
    {
        _fadeObject.Owner.SetActive(true);
        Tween.KillTarget(_fadeObject);
        _fadeObject
            .FadeTo(alpha, FadeSeconds)
            .SetUnscaled()
            .OnComplete(() =>
            {
                if (alpha <= 0)
                    _fadeObject.Owner.SetActive(false);
                done();
            });
    }

    public void OnBottomBarCategoryChanged(ButtonCategory after, ButtonCategory before)
    {
        if (after == ButtonCategory.Base)
        {
            UIEvents.OnBaseOpened?.Invoke();
            if (RemoteConfigLoader.Base2Config.IsEnabled)
                return;
            UIEvents.OpenBase?.Invoke(true);
            Owner.SetActive(true);
            UIDronesHandler.Instance?.Owner.SetActive(false);
            SceneLoader.Instance?.StopAndResetCamera(true);
            Loadout.RWCCameraController.Instance?.ResetCameraForBase();
            FrameBase();
            if (GameMainManager.Instance is { } main)
                main.ShowBase(true);
            else
                ShowBase(true);
            Init();
        }
        else if (before == ButtonCategory.Base && !RemoteConfigLoader.Base2Config.IsEnabled)
        {
            UIEvents.OpenBase?.Invoke(false);
            Owner.SetActive(false);
            _heightMarker?.targets.Clear();
            UIDronesHandler.Instance?.Owner.SetActive(true);
            if (_menuFraming is not null)
                _menuFraming.Enabled = true;
            // The hangar's own view comes back as it was, whoever else frames it afterwards.
            if (menuFov is { } fov && Camera.Main is { } camera)
                camera.FieldOfView = fov;
            menuFov = null;
            Loadout.RWCCameraController.Instance?.ResetCameraInstantly();
            SceneLoader.Instance?.StopAndResetCamera(false);
            if (GameMainManager.Instance is { } main)
                main.ShowBase(false);
            else
                ShowBase(false);
        }
    }

    private void ShowBase(bool show)
    {
        _baseManager.Owner.SetActive(show);
        if (show)
            _baseManager.InitBase();
    }

    /// <summary>Puts the menu's camera where it sees the whole diorama.</summary>
    private void FrameBase()
    {
        if (_menuFraming is not null)
            _menuFraming.Enabled = false;
        if (_baseView is null || Camera.Main is not { } camera)
            return;
        menuFov ??= camera.FieldOfView;
        camera.FieldOfView = _viewFov;
        camera.Transform.Rotation = _baseView.Rotation;
        camera.Transform.Position = ViewPosition(
            _baseView.Position,
            _baseView.Forward,
            _viewDistance,
            _viewWidth,
            _viewFov,
            camera.Aspect
        );
    }

    /// <summary>
    /// Where the camera stands: at the view, or further back along its line in a window too narrow to show the
    /// whole width from there.
    /// </summary>
    public static Vector3 ViewPosition(
        Vector3 view,
        Vector3 forward,
        float distance,
        float width,
        float fov,
        float aspect
    )
    {
        var across = MathF.Atan(MathF.Tan(fov * MathF.PI / 360) * MathF.Max(0.1f, aspect));
        var needed = width / 2 / MathF.Tan(across);
        var focus = view + forward * distance;
        return focus - forward * MathF.Max(distance, needed);
    }

    /// <summary>Refreshes the whole screen after an opening or a change of diorama.</summary>
    public async void Init()
    {
        foreach (var icon in _flyingObjects)
        {
            Tween.KillTarget(icon.Get<Rect>()!);
            Return(icon);
        }
        _flyingObjects.Clear();
        _textXPBonus.Text = BonusText(_baseManager.GetBaseXPBonus());
        _baseManager.UpdateProgress();
        _currentBaseName = _baseManager.GetBaseName();
        UpdateBaseNameText();
        await Wait.RealSeconds(0.1f).For(this);
        if (!Owner.Exists())
            return;
        UpdateIndicator();
        _btnLeft.SetActive(_baseManager.GetCurrentContainerIndex() != 0);
        _btnRight.SetActive(_baseManager.GetCurrentContainerIndex() != _baseManager.GetCurrentIndex());
    }

    /// <summary>"5%" for a bonus of 0.05: the share in the shortest form of up to seven digits.</summary>
    public static string BonusText(float bonus) => (bonus * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";

    /// <summary>The whole percent shown for a progress: a fraction of 0.9 or more rounds up, less rounds down.</summary>
    public static int ShownPercent(float value)
    {
        var p = value * 100;
        var fraction = p - MathF.Floor(p);
        return (int)(fraction >= 0.9f ? MathF.Ceiling(p) : MathF.Floor(p));
    }

    public void UpdateProgress(float value)
    {
        _textBaseTotal.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", ShownPercent(value));
        _sliderTotal.Value = value;
        _indicator.Owner.SetActive(value < 1);
    }

    /// <summary>Places the marker beside the piece under construction and refreshes the two hammer counts.</summary>
    public void UpdateIndicator()
    {
        if (_baseManager.GetBaseObject() is { } piece)
        {
            if (Camera.Main is { } camera && ScreenBox(camera, piece.Owner) is { } box)
            {
                var left = new Vector2(box.Min.X, (box.Min.Y + box.Max.Y) / 2);
                _indicator.MoveToCanvas(UiScreen.ScreenToCanvas(left));
            }
            _textIndicator.Text = (piece.maxHammer - piece.currentHammer).ToString(CultureInfo.InvariantCulture);
            if (_heightMarker is not null)
            {
                _heightMarker.targets = [piece.Owner];
                _heightMarker._baseObject = piece;
                _heightMarker._indicator.Owner.SetActive(piece.GetCurrentValue() < 1);
            }
        }
        _textBuild.Text =
            BaseAdopter.GetHammer().ToString(CultureInfo.InvariantCulture) + "<sprite=" + hammerSprite + ">";
    }

    /// <summary>The screen rectangle of every mesh below the object, or null when it has none in front of the camera.</summary>
    public static Box? ScreenBox(Camera camera, SceneObject target)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var any = false;
        foreach (var renderer in target.GetAllInChildren<MeshRenderer>(includeInactive: false))
        {
            var (low, high) = renderer.WorldBounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var world = new Vector3(
                    (corner & 1) == 0 ? low.X : high.X,
                    (corner & 2) == 0 ? low.Y : high.Y,
                    (corner & 4) == 0 ? low.Z : high.Z
                );
                var screen = camera.WorldToScreenPoint(world);
                if (screen.Z < 0)
                    continue;
                var point = new Vector2(screen.X, screen.Y);
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
                any = true;
            }
        }
        return any ? Box.FromMinMax(min, max) : null;
    }

    public void UpdateBaseNameText()
    {
        if (_dynamicBaseName is not null)
            _dynamicBaseName.SetText("BaseName", _currentBaseName, _currentBaseName);
        else if (_textBaseName is not null)
            _textBaseName.Text = _currentBaseName;
        Log.Info(
            $"BasePanel: Updated baseName, enableLocalization: {RemoteConfigLoader.LocalizationConfig.enableLocalization}, BaseName: {_currentBaseName}"
        );
    }

    public void DelayedLocalization() => UpdateBaseNameText();

    /// <summary>One step of the build button: hammers spent on the piece, and one thrown at it when any were.</summary>
    private void BuildStep()
    {
        var before = BaseAdopter.GetHammer();
        if (Time.Now - _lastUpgradeTime < _minUpgradeDelay)
            return;
        _lastUpgradeTime = Time.Now;
        _baseManager.HandleEvent("BASE_HAMMER", "");
        UpdateIndicator();
        if (BaseAdopter.GetHammer() == before)
            return;
        SFXManager.Instance?.PlayBaseBuildingSound();
        ThrowHammer();
    }

    private void ThrowHammer()
    {
        var icon = Take();
        var rect = icon.Get<Rect>()!;
        var from =
            _btnBuild.Owner.Get<Rect>()!.CanvasCenter
            + new Vector2(Rand.Range(-IconSpread, IconSpread), Rand.Range(-IconSpread, IconSpread));
        rect.MoveToCanvas(from);
        var to = from;
        if (_baseManager.GetBaseObject() is { } piece && Camera.Main is { } camera)
        {
            var screen = camera.WorldToScreenPoint(piece.Transform.Position);
            if (screen.Z >= 0)
                to = UiScreen.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        }
        _flyingObjects.Add(icon);
        var spin = rect.Rotation + 360;
        new Sequence()
            .Append(Tween.To(() => rect.CanvasCenter, rect.MoveToCanvas, to, hummerJumpDuration).SetTarget(rect))
            .Join(
                Tween
                    .To(() => rect.Rotation, turn => rect.Rotation = turn, spin, hummerJumpDuration)
                    .SetEase(Ease.Linear)
                    .SetTarget(rect)
            )
            .Join(rect.ScaleTo(0.35f, hummerJumpDuration))
            .SetTarget(rect)
            .OnComplete(() =>
            {
                if (_flyingObjects.Remove(icon))
                    Return(icon);
            });
    }

    private SceneObject Take()
    {
        var icon = _pool.Count > 0 ? _pool.Pop() : _hammerFlyingObject.Spawn(Transform);
        if (icon.Transform.Parent != Transform)
            icon.Transform.SetParent(Transform, keepWorldPosition: false);
        var rect = icon.Get<Rect>()!;
        rect.Scale = Vector2.One;
        icon.SetActive(true);
        return icon;
    }

    private void Return(SceneObject icon)
    {
        if (!icon.Exists())
            return;
        icon.SetActive(false);
        if (_pool.Count < PoolMostIdle)
            _pool.Push(icon);
        else
            icon.Destroy();
    }

    public void OnClaimX2000Clicked()
    {
        EventAnalyticsManager.RewardedVideoStartEvent(VideoAnalytics);
        Quorrel.ShowRewardedVideo(OnClaimX2000Done, VideoPlacement);
    }

    public void OnClaimX2000Done(bool success)
    {
        if (!success)
            return;
        DataManager.Add(DataManager.Hammer, VideoHammers);
        UpdateIndicator();
        EventAnalyticsManager.RewardedVideoCompleteEvent(VideoAnalytics);
    }

    public void OnPrevBase() => _baseManager.SetPrevBase();

    public void OnNextBase() => _baseManager.SetNextBase();
}
