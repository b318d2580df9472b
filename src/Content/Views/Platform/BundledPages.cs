/*
 * Holds the privacy policy and the terms of use as text compiled into the game. Each page is
 * created once, and PlatformViews registers a lambda for it that hands out the same instance each
 * time. Lines starting with a hash mark are section headings, and the others are body text.
 */
using Services;

namespace Content.Views;

/// <summary>The pages that ship with the game. Keep them true when what it stores or requests changes.</summary>
internal static class BundledPages
{
    /// <summary>
    /// The raw string keeps its line breaks and drops the indentation up to the closing quotes, so
    /// wrapping a long line here would put a break into the page. Some statements describe nearby
    /// code: the mark on the ads is the label in HouseAds, and the first question is the dialog
    /// that PlatformViews builds.
    /// </summary>
    public static WebPage PrivacyPolicy { get; } =
        new(
            "Privacy policy",
            """
            # The short version
            Vexhold has no account and no server of its own. What it keeps, it keeps in its data folder on this computer, and it sends none of that anywhere.
            # What is stored
            prefs.json, and its backup prefs.json.bak: your progress, best times, coins, gems, outfits and settings, whether you have rated the game, how many rewarded ads you have watched, and your answer to the question at the first launch. If you said yes, also which ad comes next.
            analytics.jsonl: one line for each ad that is shown, whichever answer you gave, with the time, the kind of ad and what it earned, which is nothing.
            game.log: what the game did and what went wrong, for finding faults.
            # Ads
            Every ad is the game's own and is marked "house ad". No advertiser is involved and nobody is tracked.
            # The network
            As it comes, the game makes no request at all. A config.json in the data folder can name addresses for a connection check, for remote settings and for these pages. The game then fetches those addresses, and their servers see your network address as any web site does. It can also name a page for ratings, which opens in your browser.
            # Erasing it all
            Close the game and delete its data folder: "Vexhold" in your application data, unless you chose another with --data-dir.
            """
        );

    /// <summary>
    /// Uses the same format as the policy. What it says about progress and its deletion has to
    /// agree with the storage and erasing sections there.
    /// </summary>
    public static WebPage TermsOfUse { get; } =
        new(
            "Terms of use",
            """
            # Playing
            Vexhold is a game for your own enjoyment. It needs no account and no connection.
            # Coins and gems
            Coins, gems and outfits are part of the game. They are earned by playing or by watching the game's own ads, cannot be bought with real money and have no value outside it.
            # The other runners
            Everyone you race is played by the computer. Their names are made up.
            # Your progress
            Progress is stored on this computer only. Resetting it in the settings, or deleting the data folder, cannot be undone.
            # No promises
            The game comes as it is, without warranty of any kind.
            """
        );
}
