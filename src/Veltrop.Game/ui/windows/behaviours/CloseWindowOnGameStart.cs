namespace Veltrop.Ui;

/// <summary>Makes its window start hidden, with its object active.</summary>
public sealed class CloseWindowOnGameStart : Behaviour
{
    [Inject]
    public void Init()
    {
        Owner.SetActive(true);
        Owner.Require<Window>().Close();
    }

    protected override void Start() => Init();
}
