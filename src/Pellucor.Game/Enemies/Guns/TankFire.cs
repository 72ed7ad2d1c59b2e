namespace Pellucor.Game.Enemies.Guns;

/// <summary>The decorative shots of a tank: a blast at the muzzle now and then, aimed at nothing.</summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class TankFire : Component
{
    public FeedbackPlayer? shootFeedback;
    public Transform? muzzle;
    public float startFireTime = 5;
    public float startRandomTime = 5;
    public float reloadTime = 5;
    public int numberofShots = 20;
    public SceneObject? vehicle;
#pragma warning restore CA1051, IDE1006

    protected override void OnStart()
    {
        Boosters.ElectricityHandler.OnElectricity += OnElectricity;
        StartSalvos();
    }

    protected override void OnDestroy() => Boosters.ElectricityHandler.OnElectricity -= OnElectricity;

    /// <summary>The lightning booster stops the shots; when it ends they begin again after their first wait.</summary>
    public void OnElectricity(bool on)
    {
        CancelInvoke(FireSalvo);
        if (on)
            Boosters.ElectricityHandler.AddFX(Owner);
        else
            StartSalvos();
    }

    private void StartSalvos() =>
        InvokeRepeating(FireSalvo, startFireTime + Rand.Range(0f, startRandomTime), reloadTime);

    public void FireSalvo()
    {
        if (numberofShots < 0 || vehicle is not { ActiveInHierarchy: true })
        {
            Destroy();
            return;
        }
        shootFeedback?.Play((muzzle ?? Transform).Position);
        numberofShots--;
    }
}
