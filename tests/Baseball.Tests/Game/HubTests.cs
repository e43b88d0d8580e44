/*
 * Checks by reflection that BaseballManager's static events and the methods that raise them belong
 * together. The names carry the link: event onX is raised by method X and has the delegate type
 * OnX. Recorder builds a matching handler for any signature, and Sample supplies the arguments.
 */
using System.Linq.Expressions;
using System.Reflection;
using Baseball.Game.State;

namespace Baseball.Tests.Game;

public class HubTests
{
    /// <summary>A hundred near-identical lines invite one that raises its neighbour's event or swaps two arguments.</summary>
    [Fact]
    public void Every_event_is_raised_by_its_own_method_with_its_arguments_in_order()
    {
        var events = typeof(BaseballManager).GetEvents();
        // A new event has to be counted here, and the fixed number keeps the loop from passing on
        // an empty list.
        Assert.Equal(103, events.Length);
        foreach (var signal in events)
        {
            var raise = typeof(BaseballManager).GetMethod(signal.Name[2..])!;
            object?[] arguments = [.. raise.GetParameters().Select(Sample)];
            List<object?[]> heard = [];
            var handler = Recorder(signal.EventHandlerType!, raise, heard.Add);

            signal.AddEventHandler(null, handler);
            raise.Invoke(null, arguments);
            signal.RemoveEventHandler(null, handler);
            // Raised once more with the handler gone: the call must not throw, must reach nobody
            // and must return the default of its type.
            object? unheard = raise.Invoke(null, arguments);

            Assert.Equal(arguments, Assert.Single(heard));
            Assert.True(unheard is null or 0 or false || unheard.Equals(Vector3.Zero));
            Assert.Equal("On" + raise.Name, signal.EventHandlerType!.Name);
        }
    }

    /// <summary>
    /// A delegate with several handlers runs them all in the order of subscription and returns the
    /// result of the last, here 2.
    /// </summary>
    [Fact]
    public void A_question_is_answered_by_the_last_handler()
    {
        BaseballManager.OnCreateBall first = _ => 1, second = _ => 2;
        BaseballManager.onCreateBall += first;
        BaseballManager.onCreateBall += second;
        int answer = BaseballManager.CreateBall(2);
        BaseballManager.onCreateBall -= first;
        BaseballManager.onCreateBall -= second;

        Assert.Equal(2, answer);
    }

    /// <summary>
    /// Values come from the parameter's position, so int, float, bool, bool gives 0, 1, true, true
    /// and a swap of the first two would show. Other reference types get null.
    /// </summary>
    static object? Sample(ParameterInfo parameter) =>
        parameter.ParameterType == typeof(Vector3) ? new Vector3(parameter.Position)
        : parameter.ParameterType.IsPrimitive ? Convert.ChangeType(parameter.Position, parameter.ParameterType, null)
        : null;

    static Delegate Recorder(Type type, MethodInfo shape, Action<object?[]> record)
    {
        var parameters = shape.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType)).ToList();
        var boxed = Expression.NewArrayInit(
            typeof(object), parameters.Select(parameter => Expression.Convert(parameter, typeof(object))));
        // Boxes the arguments into one array, hands it to record, and ends with the default of the
        // return type, so the same code serves void events and questions.
        var body = Expression.Block(Expression.Invoke(Expression.Constant(record), boxed), Expression.Default(shape.ReturnType));
        return Expression.Lambda(type, body, parameters).Compile();
    }
}
