/*
 * Checks which addresses the link opener passes on to the launcher, and that the legal links lead
 * to pages shipped with the game. A recording launcher stands behind the opener, so no browser
 * starts.
 */
using Shared.Config;
using Velmora.Platform.Links;

namespace Velmora.Game.Tests.Platform;

public sealed class LinkOpenerTests
{
    /// <summary>
    /// A null expectation means refused: Open must return false and nothing may reach the launcher.
    /// Accepted addresses arrive normalised, such as a space turned into %20 or an upper-case
    /// scheme into lower case.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b?x=\"1\"", "https://example.com/a%20b?x=%221%22")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("C:\\Windows\\notepad.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("page:../Data/Data", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_addresses_are_opened(string address, string? opened)
    {
        using var run = new TestRuntime();

        Assert.Equal(opened is not null, run.Runtime.Get<ILinkOpener>().Open(address));
        // SingleOrDefault gives null for no target and throws on more than one, so a link opened
        // twice fails too.
        Assert.Equal(opened, run.Launcher.Targets.SingleOrDefault());
    }

    [Fact]
    public void The_terms_and_the_privacy_policy_default_to_the_shipped_pages()
    {
        using var run = new TestRuntime();

        run.Runtime.Get<ILinkOpener>().Open(GlobalWord.TermsURL);
        run.Runtime.Get<ILinkOpener>().Open(GlobalWord.PrivacyPolicyURL);

        // Demands exactly two targets in the order opened, and reads them as local files.
        Assert.Collection(
            run.Launcher.Targets.Select(target => File.ReadAllText(new Uri(target).LocalPath)),
            terms => Assert.Contains("<h1>Terms of Use", terms),
            policy => Assert.Contains("<h1>Privacy Policy", policy));
    }
}
