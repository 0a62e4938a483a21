/*
 * Refreshes a label with the time left until TimePoint, by a chain of delayed calls. Set writes
 * the text once and may start the chain through On; each Tick books the next one and calls
 * UpdateField. That asks UpdateCouter for the time left, which ends the chain and calls back at
 * zero, and formats the result with BuildString. Off stops the chain and clears the label.
 */
using System.Globalization;
using System.Text;

namespace Veltrop.Ui;

/// <summary>Counts down to a point in time, given in UTC, in compact units such as 2h5m.</summary>
public class Counter : BaseInitializable
{
    [Designer] private string _daysFormat = "{0}d";
    [Designer] private string _hoursFormat = "{0}h";
    [Designer] private string _minutesFormat = "{0}m";
    [Designer] private string _secondsFormat = "{0:00}s";
    [Designer] private string _millisecondsFormat = "";
    [Designer] private float _updateRate = 1f;
    [Designer] private int _significantDigits = 2;
    [Designer] private string _prefix = "";
    [Designer] private string _suffix = "";
    [Designer] private bool _useLocalization = true;
    [Designer] private Label? _counterLabel;
    [Inject] private readonly LocalizationService _service = null!;
    private Action? _finished;

    public string DaysFormat { init => _daysFormat = value; }
    public string HoursFormat { init => _hoursFormat = value; }
    public string MinutesFormat { init => _minutesFormat = value; }
    public string SecondsFormat { init => _secondsFormat = value; }
    public string MillisecondsFormat { init => _millisecondsFormat = value; }

    /// <summary>Seconds of game time between refreshes.</summary>
    public float UpdateRate { init => _updateRate = value; }

    /// <summary>The most units that are shown.</summary>
    public int SignificantDigits { init => _significantDigits = value; }

    public string Prefix { init => _prefix = value; }
    public string Suffix { init => _suffix = value; }

    /// <summary>Whether prefix and suffix are localization codes.</summary>
    public bool UseLocalization { init => _useLocalization = value; }

    /// <summary>
    /// Looked up on the first use unless it was given, and kept from then on.
    /// </summary>
    public Label CounterLabel { get => _counterLabel ??= Owner.Require<Label>(); init => _counterLabel = value; }

    public DateTime TimePoint { get; set; }

    public bool IsRunning { get; private set; }

    public override void Init() => CounterLabel.Text = "";

    public void Set(DateTime point, bool turnOn)
    {
        Init();
        TimePoint = point;
        UpdateField(forceUpdate: true);
        if (turnOn)
            On();
    }

    /// <summary>
    /// Replaces any earlier callback, with none if it is left out, as Set does. The first refresh
    /// comes one interval later, so the text is not touched here.
    /// </summary>
    public void On(Action? finished = null)
    {
        (_finished, IsRunning) = (finished, true);
        // Drops a chain that is still running, or a second call would leave two of them ticking.
        CancelCalls();
        CallAfter(_updateRate, Tick);
    }

    public void Off()
    {
        IsRunning = false;
        CancelCalls();
        CounterLabel.Text = "";
    }

    /// <summary>
    /// A null keeps the affix that is there. The label shows the change at its next update.
    /// </summary>
    public void OverrideAffixes(string? prefix, string? suffix) =>
        (_prefix, _suffix) = (prefix ?? _prefix, suffix ?? _suffix);

    public void UpdateField() => UpdateField(forceUpdate: false);

    public void UpdateField(bool forceUpdate)
    {
        // Runs even while the object is inactive, so the countdown still ends and calls back when
        // no text is written. At the end Off clears the label first, and the text for zero may
        // then be written over that.
        var remaining = UpdateCouter();
        if (forceUpdate || Owner.IsActive)
            CounterLabel.Text = $"{Affix(_prefix)} {BuildString(remaining)}{Affix(_suffix)}";
    }

    /// <summary>The time that is left. When there is none, the counter stops and calls back.</summary>
    public virtual TimeSpan UpdateCouter()
    {
        var remaining = TimePoint - Time.UtcNow;
        if (remaining > TimeSpan.Zero)
            return remaining;

        // Stops before calling back, so that the callback may start the counter again without
        // having its new chain cancelled.
        Off();
        _finished?.Invoke();
        return TimeSpan.Zero;
    }

    /// <summary>
    /// Takes units from the largest that is above zero, up to the limit. With two digits, 2 hours,
    /// 5 minutes and 9 seconds give 2h5m, and 9 seconds alone give 09s.
    /// </summary>
    public string BuildString(TimeSpan newTime)
    {
        var text = new StringBuilder();
        var units = 0;
        if (newTime.Days > 0)
            Append(_daysFormat, newTime.Days);
        AppendIfSignificant(_hoursFormat, newTime.Hours);
        AppendIfSignificant(_minutesFormat, newTime.Minutes);
        AppendIfSignificant(_secondsFormat, newTime.Seconds);
        // Milliseconds come only if the larger units left room. With the default empty format they
        // add nothing.
        if (units < _significantDigits)
            Append(_millisecondsFormat, newTime.Milliseconds);
        return text.ToString();

        void AppendIfSignificant(string format, int value)
        {
            // Once a larger unit is shown, a zero counts too: 1 day and 30 minutes give 1d0h, not
            // 1d30m.
            if (units < _significantDigits && (units > 0 || value > 0))
                Append(format, value);
        }

        void Append(string format, int value)
        {
            text.AppendFormat(CultureInfo.InvariantCulture, format, value);
            units++;
        }
    }

    private void Tick()
    {
        // Booked before the update, so that Off can cancel it when the time runs out. The other
        // way round, the chain would go on after the end.
        CallAfter(_updateRate, Tick);
        UpdateField();
    }

    private string Affix(string affix) => _useLocalization ? _service.GetLocalizedText(affix) : affix;
}
