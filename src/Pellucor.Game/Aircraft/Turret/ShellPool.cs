namespace Pellucor.Game.Aircraft.Turret;

/// <summary>The turret's ejected shells. The pool never grows: an empty queue hands out none.</summary>
public sealed class ShellPool : TurretPool<ShellPool>
{
    protected override bool Grows => false;

    public SceneObject? GetShell() => Take();

    public void ReturnShell(SceneObject? shell) => Return(shell);
}
