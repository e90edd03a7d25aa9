using Shared.Database;
using Shared.MVVM;

namespace Shared.Service.Foundation;

/// <summary>The display texts of the master data, by keyword.</summary>
public sealed class WordService : Singleton<WordService>
{
    /// <summary>Empty when there is no such keyword.</summary>
    public string GetWord(string key) => DBModel.I.Game.Word.Find(key)?.Text ?? "";
}
