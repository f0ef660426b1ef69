/*
 * Moves all saved values between the store and GameData.Instance.Data, which must be set before
 * either call. Reflection pairs keys with fields once, when the class is first used; each load or
 * save then runs through those bindings.
 */
using System.Reflection;

namespace Varnex.SaveData;

/// <summary>Binds every save key to the <see cref="DataField"/> field of its name.</summary>
public static class GameDataControl
{
    private static readonly IBinding[] Bindings = [.. Enum.GetValues<eData>().Except([eData.None]).Select(Bind)];

    private interface IBinding
    {
        void Load(DataField data);

        void Save(DataField data);
    }

    public static void LoadAllData() => Array.ForEach(Bindings, binding => binding.Load(GameData.Instance.Data));

    public static void SaveAllData() => Array.ForEach(Bindings, binding => binding.Save(GameData.Instance.Data));

    private static IBinding Bind(eData key)
    {
        // Finds public fields only. A key without one throws in the static initializer, so the
        // whole class becomes unusable.
        var field = typeof(DataField).GetField(key.ToString())
            ?? throw new MissingFieldException($"{key} has no field.");
        return (IBinding)Activator.CreateInstance(typeof(Binding<>).MakeGenericType(field.FieldType), key, field)!;
    }

    private sealed class Binding<T>(eData key, FieldInfo field) : IBinding
    {
        public void Load(DataField data)
        {
            // The present value goes in by reference, so a default survives when its file is
            // missing or unreadable.
            var value = (T?)field.GetValue(data);
            SaveGameData.LoadData(key, ref value);
            field.SetValue(data, value);
        }

        public void Save(DataField data) => SaveGameData.SaveData(key, (T?)field.GetValue(data));
    }
}
