using Shared.Service.Analytics;
using Velmora.Platform.Reporting;

namespace Shared.DebugMenu.Pages;

/// <summary>Sends the crash reporter a report without crashing.</summary>
public sealed class ErrorTest : Menu
{
    public override string Title => "エラーテスト";

    protected override void AddEntries(ListView list)
    {
        list.AddItem("テストクラッシュを送信する(Firebase Crashlytics)", SendTestCrash);
        list.AddItem("テストエラーを送信する(エンジン診断)", () => PrintLog("エンジンの診断サービスはありません"));
    }

    /// <summary>The game goes on after the test, so the errors that follow are filed as before.</summary>
    private void SendTestCrash()
    {
        var reporter = Runtime.Current.Get<ICrashReporter>();
        var wasFatal = reporter.ReportsUncaughtAsFatal;
        FirebaseService.I.SendExceptionAsFatal("テストクラッシュ");
        reporter.ReportsUncaughtAsFatal = wasFatal;
        PrintLog(reporter.IsCollectionEnabled
            ? "テストクラッシュを送信しました"
            : "データ共有がオフのため送信されません");
    }
}
