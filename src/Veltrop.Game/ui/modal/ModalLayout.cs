/*
 * Keeps references to the parts of a dialogue's template in private fields marked for the
 * designer. The properties can only be set while the object is being initialized, and offer no way
 * to read a part back. There is no logic here.
 */
namespace Veltrop.Ui;

/// <summary>Names the parts of a dialogue's template, for the designers who lay it out.</summary>
public sealed class ModalLayout : Component
{
    [Designer] private string _name = "";
    /// <summary>
    /// Parts are nullable because a layout may be created before they are assigned.
    /// </summary>
    [Designer] private Label? _content;
    [Designer] private Label? _header;
    [Designer] private Image? _iconImage;
    [Designer] private SceneObject? _buttonPrefab;
    [Designer] private Button? _closeButton;
    [Designer] private SceneObject? _modalPanelObject;
    [Designer] private Transform? _buttonsPanelTransform;

    public string Name { init => _name = value; }

    public Label Content { init => _content = value; }

    public Label Header { init => _header = value; }

    public Image IconImage { init => _iconImage = value; }

    public SceneObject ButtonPrefab { init => _buttonPrefab = value; }

    public Button CloseButton { init => _closeButton = value; }

    public SceneObject ModalPanelObject { init => _modalPanelObject = value; }

    public Transform ButtonsPanelTransform { init => _buttonsPanelTransform = value; }
}
