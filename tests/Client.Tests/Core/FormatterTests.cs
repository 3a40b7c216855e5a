/*
 * Checks the exact text, trailing spaces included, that one Helper makes of money amounts, player
 * names and card codes. xUnit builds the class anew for each case, so the constructor gives each
 * one a helper with the postfixes K, M and B, and a case that sets others cannot affect the next.
 * In the two large money tables the expected columns stand in the order in which the test body
 * calls the formatter.
 */
using static Poker.Client.Core.MoneyDisplayMode;

namespace Poker.Client.Tests.Core;

public sealed class FormatterTests
{
    readonly Helper helper = new();

    /// <summary>
    /// The part before the first slash is the postfix of amounts under a thousand. It is empty
    /// here, which is why 7 is expected as "7 " with nothing after the space.
    /// </summary>
    public FormatterTests() => helper.SetPostfixes("/K/M/B");

    /// <summary>
    /// In these rows MODE_SHORT takes a larger unit only when the number stays whole: 2500000 gives
    /// 2,500K, but 1234 is written out. MODE_FLOAT also accepts a short fraction, so 1050 gives
    /// 1.05K. MODE_SHORT_CUT drops digits without rounding: 123456 gives 123.4K or 123K.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "0", "0", "0", "0")]
    [InlineData("7", "7 ", "7 ", "7 ", "7 ", "7")]
    [InlineData("1000", "1K", "1K", "1K", "1K", "1,000")]
    [InlineData("1234", "1,234 ", "1,234 ", "1.2K", "1K", "1,234")]
    [InlineData("1050", "1,050 ", "1.05K", "1K", "1K", "1,050")]
    [InlineData("1500.00", "1,500 ", "1.5K", "1.5K", "1K", "1,500")]
    [InlineData("12500", "12,500 ", "12.5K", "12.5K", "12K", "12,500")]
    [InlineData("123456", "123,456 ", "123,456 ", "123.4K", "123K", "123,456")]
    [InlineData("1234567", "1,234,567 ", "1,234,567 ", "1.2M", "1M", "1,234,567")]
    [InlineData("2500000", "2,500K", "2.5M", "2.5M", "2M", "2,500,000")]
    [InlineData("1234500000000", "1,234,500M", "1,234,500M", "1,234.5B", "1,234B", "1,234,500,000,000")]
    public void Each_mode_shortens_in_its_own_way(string amount, string brief, string exact, string cut1, string cut0, string full)
    {
        Assert.Equal(brief, helper.ConvertMoney(amount, MODE_SHORT));
        Assert.Equal(exact, helper.ConvertMoney(amount, MODE_FLOAT));
        // The last argument is the number of decimals kept, none if left out. A zero decimal is
        // not shown: 1050 is cut to 1.0 and appears as 1K.
        Assert.Equal(cut1, helper.ConvertMoney(amount, MODE_SHORT_CUT, 1));
        Assert.Equal(cut0, helper.ConvertMoney(amount, MODE_SHORT_CUT));
        Assert.Equal(full, helper.ConvertMoney(amount, MODE_NUMBER));
    }

    /// <summary>
    /// Zero keeps its digit only without a limit; with a limit just the space remains. Without one
    /// the fraction is cut at three places, so 1234567890 gives 1.234B.
    /// </summary>
    [Theory]
    [InlineData("0", "0 ", " ", " ", " ")]
    [InlineData("999", "999 ", "999 ", "999 ", "999 ")]
    [InlineData("1050", "1.05K", "1,050 ", "1.05K", "1K")]
    [InlineData("1200", "1.2K", "1,200 ", "1.2K", "1.2K")]
    [InlineData("1234", "1.234K", "1,234 ", "1,234 ", "1.2K")]
    [InlineData("15000", "15K", "15K", "15K", "15K")]
    [InlineData("123456", "123.456K", "123,456 ", "123,456 ", "123.4K")]
    [InlineData("1234567890", "1.234B", "1,234,567K", "1,234,567K", "1.2B")]
    [InlineData("1234500000000", "1234.5B", "1,234,500M", "1,234.5B", "1,234.5B")]
    public void A_digit_limit_decides_how_much_is_kept(string amount, string noLimit, string nine, string nineWithPoint, string small)
    {
        // The amount goes in negated and the expected text has no minus, so this also checks that
        // the sign is dropped.
        Assert.Equal(noLimit, helper.ConvertMoney(-amount.ToDecimal(), 0, point: false));
        Assert.Equal(nine, helper.ConvertToDecimalPrefixes(amount, 9, point: false));
        // Only the point flag differs from the call above: with it 1050 may become 1.05K, while
        // 1234 is still written out.
        Assert.Equal(nineWithPoint, helper.ConvertToDecimalPrefixes(amount, 9, point: true));
        Assert.Equal(small, helper.SmallMoney(amount, 2, point: true));
    }

    [Fact]
    public void A_small_amount_without_a_limit_has_a_decimal_point_too() =>
        Assert.Equal("1.05K", helper.SmallMoney("1050", 0, point: false));

    /// <summary>
    /// Position decides the unit: in "$/k" the dollar sign belongs to amounts under a thousand and
    /// k, shown in upper case, to thousands. A text without a slash still gives K, but a lone slash
    /// leaves thousands without a postfix, so 1500 is not shortened.
    /// </summary>
    [Theory]
    [InlineData("/k//m", "1.5 K", "7  ")]
    [InlineData("$/k", "1.5 K", "7 $")]
    [InlineData("no separator", "1.5 K", "7  ")]
    [InlineData("/", "1,500  ", "7  ")]
    public void The_postfixes_come_from_a_text_with_separators(string postfixes, string thousands, string plain)
    {
        helper.SetPostfixes(postfixes);
        Assert.Equal((thousands, plain), (helper.ConvertMoney(1500, MODE_LONG), helper.ConvertMoney(7, MODE_LONG)));
    }

    [Fact]
    public void No_amount_makes_the_formatter_throw_with_or_without_postfixes()
    {
        // Among these are decimal.MaxValue and two amounts beyond the range of decimal, 1e30 and
        // sixty nines.
        string?[] amounts = [null, "", "abc", "-5", "0.4", "999.5", "1e30", "79228162514264337593543950335", new string('9', 60)];
        // The second helper has never been given postfixes.
        foreach (var formatter in new[] { helper, new Helper() })
        {
            foreach (var amount in amounts)
            {
                // The text must begin with a digit, so even null and "abc" have to come out as a
                // number, and -5 without its sign.
                Assert.All(Enum.GetValues<MoneyDisplayMode>(), mode => Assert.Matches(@"^\d", formatter.ConvertMoney(amount, mode, 9)));
                // The number may be missing here, because a limit can turn zero into a bare space.
                Assert.All([-1, 0, 1, 9], limit => Assert.Matches("^[0-9,.]*[ KMB]?$", formatter.SmallMoney(amount, limit, point: true)));
            }
        }
        Assert.Equal("15,000", new Helper().ConvertMoney(15000, MODE_SHORT_CUT));
    }

    /// <summary>
    /// Ten characters still fit, so "Anna Maria" stays whole. A cut after the first word keeps its
    /// space, and a longer first word is cut at ten. The emoji takes two chars, the tenth and
    /// eleventh, so it is dropped whole and nine characters remain.
    /// </summary>
    [Theory]
    [InlineData("Anna Maria", "Anna Maria")]
    [InlineData("Anna Konstantino", "Anna ")]
    [InlineData("Konstantinopolis", "Konstantin")]
    [InlineData("Konstantin Opolis", "Konstantin")]
    [InlineData("Konstanti😀s", "Konstanti")]
    public void A_long_name_is_cut_after_its_first_word(string name, string shown) =>
        Assert.Equal(shown, helper.ConvertPlayerName(name, 10));

    /// <summary>
    /// Rank and suit are looked up separately: the lower-case suit is not recognised, yet the ace
    /// is still shown.
    /// </summary>
    [Theory]
    [InlineData("QUEEN_HEARTS", "Q♥")]
    [InlineData("TEN_CLUBS", "10♣")]
    [InlineData("ACE_spades", "A")]
    [InlineData("JOKER", "")]
    public void A_card_code_gives_the_symbols_that_it_names(string card, string shown)
    {
        using var game = new Driver();
        Assert.Equal(shown, helper.ConvertCardsNameToSymbol(card));
    }
}
