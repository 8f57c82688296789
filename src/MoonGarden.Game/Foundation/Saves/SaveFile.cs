namespace MoonGarden.Game;

/// <summary>One save file and its record, read once and then served from memory. Every change is written at once.</summary>
internal sealed class SaveFile<T>(string fileName) where T : SaveRecord<T>, new()
{
    private (IHost Host, string Folder) _place;
    private T? _record;

    /// <summary>Set while the file is there but out of reach. Defaults stand in for it and nothing is written.</summary>
    private bool _outOfReach;

    /// <summary>The stored record itself, never to be changed. Every save replaces it with another object.</summary>
    public T Shared
    {
        get
        {
            var place = (Host.Current, Host.DataFolder);
            if (_place != place)
                (_place, _record, _outOfReach) = (place, null, false);
            return _record is null || _outOfReach ? _record = Load() : _record;
        }
    }

    public void Save(T record)
    {
        // A file that nobody has read yet may be damaged or out of reach; neither may be written over.
        _ = Shared;
        _record = record.Copy();
        if (!_outOfReach)
            Tool.DataSet(fileName, _record);
    }

    public void Change(Action<T> change) => Change(change, inBackground: false);

    /// <summary>As <see cref="Change"/>, with the file written on another thread; what is read back is the change at once.</summary>
    public void ChangeInBackground(Action<T> change) => Change(change, inBackground: true);

    private void Change(Action<T> change, bool inBackground)
    {
        var record = Shared.Copy();
        bool fromStandIn = _outOfReach;
        change(record);
        if (fromStandIn)
        {
            _record = record.Copy();
        }
        else if (inBackground)
        {
            // The stored record is never changed, only replaced: the writer may read it while the game goes on.
            _record = record;
            Tool.DataSetInBackground(fileName, _record);
        }
        else
        {
            Save(record);
        }
    }

    public void Delete()
    {
        Tool.DataDelete(fileName);
        (_record, _outOfReach) = (null, false);
    }

    private T Load()
    {
        bool wasOutOfReach = _outOfReach;
        _outOfReach = !Tool.TryDataGet(fileName, out T? stored, out Exception? problem);
        if (_outOfReach)
        {
            if (!wasOutOfReach)
                Tool.ReportSaveProblem("read", fileName, problem!);
            return _record ?? new T();
        }

        if (stored is null)
            Tool.DataSet(fileName, stored = new T());
        else if (wasOutOfReach)
            Tool.DataBackUp(fileName); // Somebody may still hold a value of the stand-in, and save it.
        return stored.Copy();
    }
}
