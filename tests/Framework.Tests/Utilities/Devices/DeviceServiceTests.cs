using Tessark.Helper;
using static Tessark.HapticFeedback;

namespace Tessark.Tests;

public sealed class DeviceServiceTests : IDisposable
{
    private readonly TestEngine test = new();

    private TestDevice Phone => test.Host.Device;

    public void Dispose() => test.Dispose();

    [Fact]
    public void Haptics_reach_the_vibrator_only_while_they_are_switched_on()
    {
        ImpactVibrate(ImpactStyle.Heavy);
        SelectionVibrate();
        NotificationVibrate(NotificationType.Error);
        Assert.Throws<NotImplementedException>(() => ImpactVibrate((ImpactStyle)3));

        enabled = false;
        ImpactVibrate(ImpactStyle.Light);
        NotificationVibrate(NotificationType.Success);
        ForceVibrationPermission();

        Assert.Equal([25, 10, TestDevice.DefaultVibration], Phone.Vibrations);
        Assert.Equal([0, 35, 165, 35], Assert.Single(Phone.VibrationPatterns));
    }

    [Fact]
    public void Without_a_vibrator_even_a_wrong_style_is_harmless()
    {
        Phone.HasVibrator = false;

        ImpactVibrate((ImpactStyle)3);

        Assert.False(Available);
    }

    [Theory]
    [InlineData("de_AT.UTF-8", "de-at", "de_at", true, "de-AT")]
    [InlineData("en-GB", "en-gb", "en_gb", true, "en-GB")]
    [InlineData("de-CH", "de-ch", "de_ch", false, "de-CH")]
    [InlineData("zh-Hant-TW", "zh-hant-tw", "zh-hant_tw", false, "zh-Hant-TW")]
    [InlineData("fr", "fr-", "fr_", false, "en-US")]
    [InlineData("qq-ZZ", "qq-zz", "qq_zz", false, "en-US")]
    [InlineData("C.UTF-8", "en-us", "en_us", false, "en-US")]
    [InlineData("POSIX", "en-us", "en_us", false, "en-US")]
    [InlineData(null, "en-us", "en_us", false, "en-US")]
    public void The_locale_is_read_once_and_given_in_lower_case(
        string? name,
        string code,
        string identifier,
        bool gdpr,
        string culture
    )
    {
        Phone.Locale = DeviceLocale.Parse(name);
        Assert.Equal(code, Locale.LanguageCode);

        Phone.Locale = DeviceLocale.Parse("it-IT");
        Assert.Equal((identifier, gdpr, culture), (Locale.Identifier, Locale.GdprRegion, Locale.CultureInfo.Name));
    }

    [Fact]
    public void A_shared_link_wins_over_files()
    {
        SocialSharingHelper.Share("body", "subject", chooser: false, "unused", "https://example.org", ["a.png"]);
        SocialSharingHelper.ShareImage("body", "subject", "b.png");

        Assert.Equal(
            [("https://example.org", "", null), (null, "b.png", "Select app to share with")],
            Phone.Shares.Select(share => (share.Link, string.Concat(share.Files), share.ChooserTitle))
        );
    }

    [Theory]
    [InlineData("  a@b  ", true)]
    [InlineData("@b.c", false)]
    [InlineData("a@", false)]
    [InlineData("a@b.", false)]
    [InlineData("a.b", false)]
    [InlineData("   ", false)]
    [InlineData(null, false)]
    public void Mail_is_started_only_for_a_plausible_address(string? address, bool valid)
    {
        Assert.Equal(valid, EmailHelper.SendEmail(address, "My data", "1+1\n&cc=é"));

        Assert.Equal(valid ? ["mailto:a@b?subject=My%20data&body=1%2B1%0A%26cc%3D%C3%A9"] : [], Phone.OpenedUrls);
    }

    [Theory]
    [InlineData(1920, 1080, ScreenSizeHelper.AspectRatio.SixteenByNine)]
    [InlineData(2048, 1536, ScreenSizeHelper.AspectRatio.FourByThree)]
    [InlineData(1280, 800, ScreenSizeHelper.AspectRatio.SixteenByTen)]
    [InlineData(1080, 1920, ScreenSizeHelper.AspectRatio.Unlisted)]
    public void Only_landscape_screens_have_a_listed_shape(int width, int height, ScreenSizeHelper.AspectRatio shape)
    {
        test.Host.ScreenSize = new Vector2(width, height);

        Assert.Equal(shape, ScreenSizeHelper.CurrentAspectRatio);
    }

    [Theory]
    [InlineData(0, 0, 5.5, false)]
    [InlineData(200, 11.01, 11.01, true)]
    public void A_screen_of_unknown_density_is_a_phone_for_layout_and_nothing_for_analytics(
        float dpi,
        double reported,
        double assumed,
        bool tablet
    )
    {
        Phone.Dpi = dpi;

        Assert.Equal(reported, (float)DeviceHelper.Data["ScreenSize"], 0.01);
        Assert.Equal(assumed, ScreenSizeHelper.PhysicalScreenSizeInInches, 0.01);
        Assert.Equal(tablet, DeviceHelper.Data["Tablet"]);
    }

    [Fact]
    public void The_strict_preferences_refuse_a_missing_key_and_never_write_a_default()
    {
        Assert.Equal(4, Utilities.PlayerPreferences.GetIntOrSetDefault("lives", 4));

        var error = Assert.Throws<KeyNotFoundException>(() => Utilities.PlayerPreferences.GetInt("lives"));
        Assert.Equal("Key [lives] was not found in the player preferences!", error.Message);
    }

    [Fact]
    public void The_build_configuration_is_looked_for_until_it_is_there()
    {
        var error = Assert.Throws<ComponentMissingException>(() => ApplicationHelper.CurrentBranch);
        Assert.Equal("Failed to load application-configuration 'Configuration/AppConfig'.", error.Message);

        test.Engine.Catalogue.AddResource(
            "Configuration/AppConfig",
            () => DataObject.Author<ApplicationConfiguration>(build => build.branch = "main")
        );

        Assert.Equal("main", ApplicationHelper.CurrentBranch);
    }
}
