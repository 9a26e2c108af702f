/*
 * Checks the default values of the inspector hints and the array behind EnumWrapper, which keeps
 * one value per distinct enumeration value.
 */
using Quillo.Utility.Inspector;

namespace Quillo.Tests.Utility;

public class InspectorTests
{
    /// <summary>
    /// AlsoLow repeats the value of Low, and 40 is far from 3, so two slots are expected: the slot
    /// is the rank of the value, not the value itself.
    /// </summary>
    private enum Gappy { Low = 3, AlsoLow = Low, High = 40 }

    [Fact]
    public void Hints_have_their_defaults()
    {
        var list = new ReorderableAttribute();

        Assert.Equal(("", true, false, true), (list.header, list.isZeroIndex, list.isSingleLine, list.showIndexOnly));
        Assert.Equal("", new DividerAttribute("A").subtitle);
        Assert.Null(new IntList().items);
    }

    [Fact]
    public void Every_value_of_an_enumeration_has_one_slot()
    {
        Assert.Equal([0, 0, 7], new EnumWrapper<DateTimeKind, int> { [DateTimeKind.Local] = 7 }.data);
        Assert.Equal([1, 2], new EnumWrapper<Gappy, int> { [Gappy.AlsoLow] = 1, [Gappy.High] = 2 }.data);
    }
}
