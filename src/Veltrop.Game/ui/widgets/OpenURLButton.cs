/*
 * Hooks the button on its own object at wake, so that a click hands the stored address to OpenURL.
 */
namespace Veltrop.Ui;

/// <summary>Makes its button open a link.</summary>
public sealed class OpenURLButton : Component
{
    [Designer] private string _url = "";

    public required string Url { get => _url; init => _url = value; }

    public void Click() => OpenURL.Open(_url);

    protected override void Wake() => Owner.Require<Button>().Clicked += Click;
}
