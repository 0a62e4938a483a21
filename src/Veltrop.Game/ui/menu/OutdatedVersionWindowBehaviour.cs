namespace Veltrop.Ui;

/// <summary>Marks the window that tells of a newer version of the game. The window shows all that it says.</summary>
public sealed class OutdatedVersionWindowBehaviour : Behaviour
{
    protected override void Start()
    {
    }

    protected override void Update()
    {
    }
}
