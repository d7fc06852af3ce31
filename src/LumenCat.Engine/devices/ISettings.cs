namespace LumenCat.Engine;

/// <summary>The stored settings. An absent key, or one that holds another kind of value, reads as the fallback.</summary>
public interface ISettings
{
    bool Has(string key);

    string GetString(string key, string fallback = "");

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    void Set(string key, string value);

    void Set(string key, int value);

    void Set(string key, float value);

    void Delete(string key);

    /// <summary>Writes pending changes to disk; cheap when there are none. The loop also calls it once a second and at the end.</summary>
    void Save();
}
