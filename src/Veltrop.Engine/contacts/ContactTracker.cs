/*
 * Colliders come in through Add and MarkMoved, and Step works off that backlog once: it measures
 * the movers, looks for entries, then for exits, and tells the listeners last. The open contacts
 * in _contacts decide whether an overlap is new. What is found waits in _changes, so no listener
 * runs while the lists are being walked.
 */
namespace Veltrop.Engine;

/// <summary>
/// Finds the frame's trigger entries and exits. Only colliders that moved or became active are tested.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Roster<Collider> _volumes = new();
    private readonly Roster<Collider> _bodies = new();
    private readonly List<Collider> _moved = [];
    private readonly List<Contact> _contacts = [];
    private readonly Queue<(Contact Contact, bool IsEntry)> _changes = new();

    public void Add(Collider collider)
    {
        if (collider.Reports != 0)
            _volumes.Add(collider);
        if (collider.Layer != 0)
            _bodies.Add(collider);
        MarkMoved(collider);
    }

    /// <summary>
    /// Drops the open contacts without queuing exits, walking backwards so that RemoveAt does not
    /// shift entries still to be checked. The collider may stay in _moved, which is why Step asks
    /// whether it is still active.
    /// </summary>
    public void Remove(Collider collider)
    {
        _volumes.Remove(collider);
        _bodies.Remove(collider);
        for (var i = _contacts.Count - 1; i >= 0; i--)
        {
            if (_contacts[i].Volume == collider || _contacts[i].Body == collider)
                _contacts.RemoveAt(i);
        }
    }

    /// <summary>
    /// The flag keeps a collider from being listed twice, however often it moves before the next
    /// Step.
    /// </summary>
    public void MarkMoved(Collider collider)
    {
        if (!collider.HasMoved)
            _moved.Add(collider);
        collider.HasMoved = true;
    }

    public void Step()
    {
        if (_moved.Count == 0)
            return;

        // Every mover is measured before the first test, because a test may compare two of them.
        // Clearing the flag here lets a move made by a listener count for the next Step.
        foreach (var collider in _moved)
        {
            collider.HasMoved = false;
            collider.Measure();
        }

        foreach (var collider in _moved)
        {
            if (collider.IsActiveAndEnabled)
                FindEntries(collider);
        }

        // After the entries, so that one who passed right through is told of once, and leaves in the same frame.
        FindExits();
        // Otherwise a collider that then stood still would sweep its old path again when another
        // mover is tested against it.
        foreach (var collider in _moved)
            collider.ComeToRest();

        // Listeners may move or switch off anything, so they are told only when the search is over.
        _moved.Clear();
        while (_changes.TryDequeue(out var change))
            Log.Guard(change, static c => c.Contact.Report(c.IsEntry));
    }

    private void FindExits()
    {
        for (var i = _contacts.Count - 1; i >= 0; i--)
        {
            if (_contacts[i].Volume.Touches(_contacts[i].Body))
                continue;

            _changes.Enqueue((_contacts[i], false));
            _contacts.RemoveAt(i);
        }
    }

    private void FindEntries(Collider mover)
    {
        if (mover.Reports != 0)
        {
            foreach (var body in _bodies)
                Test(mover, body);
        }

        if (mover.Layer != 0)
        {
            foreach (var volume in _volumes)
                Test(volume, mover);
        }
    }

    private void Test(Collider volume, Collider body)
    {
        // Reports of 6 (binary 110) accepts layers 2 and 4 but not 1.
        if ((volume.Reports & body.Layer) == 0 || volume.Owner == body.Owner)
            return;

        var contact = new Contact(volume, body);
        // Two movers that meet can be tested once from each side; the lookup keeps the second test
        // from adding the same pair.
        if (!(volume.Touches(body) || volume.HasPassedThrough(body)) || _contacts.Contains(contact))
            return;

        _contacts.Add(contact);
        _changes.Enqueue((contact, true));
    }

    private readonly record struct Contact(Collider Volume, Collider Body)
    {
        public void Report(bool isEntry)
        {
            foreach (var component in Volume.Owner.Components)
            {
                if (component is not IContactListener listener || !component.IsActiveAndEnabled)
                    continue;

                if (isEntry)
                    listener.OnContactEnter(Body);
                else
                    listener.OnContactExit(Body);
            }
        }
    }
}
