using Newtonsoft.Json;

namespace Lessons.Books;

/// <summary>Lists of marks that outlive the run, each stored as a JSON list of texts under one preference key.</summary>
public static class StoredMarks
{
    /// <summary>Refills a list from the store. It stays as it is when the store holds no list.</summary>
    public static void Load(string preferenceKey, List<string> marks)
    {
        try
        {
            var text = Stage.Current.Preferences.GetString(preferenceKey);
            if (Json.Read<List<string>>(text) is not { } stored) return;
            marks.Clear();
            marks.AddRange(stored);
        }
        catch (JsonException exception)
        {
            Log.Error($"The marks under {preferenceKey} cannot be read: {exception.Message}");
        }
    }

    /// <summary>Brings a list up to date, adds a mark and stores the list; true when the mark is new.</summary>
    public static bool Add(string preferenceKey, List<string> marks, string mark)
    {
        Load(preferenceKey, marks);
        var isNew = !marks.Contains(mark);
        if (isNew) marks.Add(mark);
        Stage.Current.Preferences.Set(preferenceKey, Json.Write(marks));
        return isNew;
    }
}
