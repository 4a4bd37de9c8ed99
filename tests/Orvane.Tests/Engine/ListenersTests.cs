/*
 * Checks that Listeners keeps the rules of a multicast delegate: calls in order of adding, removal
 * of the last match, null ignored and changes during a raise held back, with no allocation for
 * adding and removing.
 */
namespace Orvane.Tests;

public class ListenersTests
{
    [Fact]
    public void ListenersHearAsAnInvocationListWouldWithoutGarbage()
    {
        var heard = new List<string>();
        var listeners = new Listeners<Action<string>>(capacity: 4);
        Action<string> first = word => heard.Add($"first {word}");
        Action<string> second = word => heard.Add($"second {word}");
        Action<string> latecomer = word => heard.Add($"latecomer {word}");
        Action<string> quitter = _ =>
        {
            // Changes made while the event is raised wait until the raising is done.
            listeners.Remove(second);
            listeners.Add(latecomer);
        };

        listeners.Add(first);
        listeners.Remove(first);
        var before = GC.GetAllocatedBytesForCurrentThread();
        listeners.Add(first);
        listeners.Add(second);
        listeners.Add(first);
        // The list is first, second, first here; removing takes the last one, so first is still
        // heard before second.
        listeners.Remove(first);
        listeners.Add(null);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Raise("a");
        Assert.Equal(["first a", "second a"], heard);

        listeners.Add(quitter);
        heard.Clear();
        Raise("b");
        Raise("c");
        // Quitter changes the list during b, so second still hears b and latecomer starts with c.
        Assert.Equal(["first b", "second b", "first c", "latecomer c"], heard);

        void Raise(string word)
        {
            foreach (var listener in listeners.Raise())
                listener(word);
        }
    }
}
