using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Rolvex.Testing;

/// <summary>
/// Finds the tests that get a process of their own. Their attributes name this class. Each is a collection of its
/// own too: nothing is shared between such tests, so those of one class may run side by side like those of two.
/// </summary>
public sealed class IsolatedTestDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    const int GuidBytes = 16;

    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo factAttribute
    ) =>
        [
            new IsolatedTestCase(
                diagnostics,
                discoveryOptions.MethodDisplayOrDefault(),
                discoveryOptions.MethodDisplayOptionsOrDefault(),
                OnItsOwn(testMethod)
            ),
        ];

    static TestMethod OnItsOwn(ITestMethod method)
    {
        ITestClass type = method.TestClass;
        string name = $"{type.Class.Name}.{method.Method.Name}";
        var collection = new TestCollection(type.TestCollection.TestAssembly, null, name, Identity(name));
        return new TestMethod(new TestClass(collection, type.Class), method.Method);
    }

    // The same on every discovery, so that a runner that finds the tests again still knows them.
    static Guid Identity(string name) => new(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, GuidBytes));
}
