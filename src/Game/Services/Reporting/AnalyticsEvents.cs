/*
 * Turns typed calls into the event names and data objects that IAnalytics takes. The extension
 * block makes each method callable on any IAnalytics instance, and no state is kept here. Most
 * methods end in Report with one event; the Set methods end in SetProperty, whose values accompany
 * later reports. In the anonymous objects the parameter names become the member names, so renaming
 * such a parameter also renames a member of the reported data.
 */
namespace Tovik.Game.Services.Reporting;

/// <summary>The kinds of report that the publisher's analytics take.</summary>
public static class AnalyticsEvents
{
    extension(IAnalytics analytics)
    {
        public void GameStart() => analytics.Report("game_start");

        /// <summary>Reports "level_start", "level_fail" and so on.</summary>
        public void Level(PlayEvent what, PlayReport report) => analytics.Report($"level_{Lower(what)}", report);

        /// <summary>Reports "mission_start", "mission_abandon" and so on.</summary>
        public void Mission(PlayEvent what, PlayReport report) => analytics.Report($"mission_{Lower(what)}", report);

        // A missing side is replaced by Product.Empty, so spent and received are never null. A
        // pure gain, for example, passes null for spent and reports empty currency and item lists
        // there.
        public void Economy(string name, string type, Product? spent, Product? received, string location = "General") =>
            analytics.Report(
                "economy",
                new
                {
                    name,
                    type,
                    spent = spent ?? Product.Empty,
                    received = received ?? Product.Empty,
                    location,
                }
            );

        // Unlike the two sides of Economy, extra is passed on as it is, so it is null when
        // omitted.
        public void ItemCollected(string rewardName, Product reward, EventData? extra = null) =>
            analytics.Report(
                "item_collected",
                new
                {
                    rewardName,
                    reward,
                    extra,
                }
            );

        // The type goes out as the member's name with its capitals kept, such as "GameMode", not
        // as a number.
        public void FeatureUnlocked(string name, FeatureType type, EventData? extra = null) =>
            analytics.Report(
                "feature_unlocked",
                new
                {
                    name,
                    type = type.ToString(),
                    extra,
                }
            );

        public void PowerUpUsed(string name, PlayReport? during = null) =>
            analytics.Report("power_up_used", new { name, during });

        public void LevelUp(string name, EventData? extra = null) => analytics.Report("level_up", new { name, extra });

        // The name is fixed to "Shop"; what varies is the source, which travels inside extra under
        // "shop_source".
        public void ShopEntered(string source) =>
            analytics.Report("shop_entered", new { name = "Shop", extra = new EventData { ["shop_source"] = source } });

        public void UiInteraction(string action, string name, string location, string type) =>
            analytics.Report(
                "ui_interaction",
                new
                {
                    action,
                    name,
                    location,
                    type,
                }
            );

        /// <summary>Reports "interstitial_click", "rewarded_show" and so on.</summary>
        public void Ad(
            AdFormat format,
            string action,
            string placement,
            string? network = null,
            int? level = null,
            EventData? extra = null
        ) =>
            analytics.Report(
                $"{Lower(format)}_{action}",
                new
                {
                    placement,
                    network,
                    level,
                    extra,
                }
            );

        public void AbCohort(string experiment, string cohort) =>
            analytics.Report("ab_cohort", new { experiment, cohort });

        public void SetSoftCurrency(int coins) => analytics.SetProperty("soft_currency", coins);

        public void SetPlayerLevel(int level) => analytics.SetProperty("player_level", level);

        public void SetPlayerExperience(int experience) => analytics.SetProperty("player_experience", experience);

        // Joined into one string, so ["DE", "FR"] becomes "DE,FR". A string compares by content,
        // which lets an implementation recognise an unchanged value; the same countries in another
        // order make a different one.
        public void SetCountryWhitelist(IEnumerable<string> countries) =>
            analytics.SetProperty("country_whitelist", string.Join(',', countries));
    }

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
