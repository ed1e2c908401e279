/*
 * Proves that the Inspector's checks do catch the faults they are meant for, by planting one in a
 * running game. Each test first lets the check pass on the untouched game, so that the later
 * exception can only come from what was planted.
 */
using Pelko.Tools;

namespace Pelko.Tests.Tools;

/// <summary>Subscriptions are counted across the whole process, so nothing else may run meanwhile.</summary>
[CollectionDefinition(nameof(SoakTests), DisableParallelization = true)]
public sealed class AloneInTheProcess;

[Collection(nameof(SoakTests))]
public sealed class SoakTests
{
    [Fact]
    public void ASubscriptionLeftUntiedAtEachOpeningOfALevelIsCaught()
    {
        Inspector.Track();
        using var game = TestGame.Start();
        var inspector = new Inspector(game, new Monkey(game, new Random(1)));
        // Two counts in a row must pass first, which shows that the game by itself does not pile
        // up subscriptions.
        inspector.TakeCensus();
        inspector.TakeCensus();

        // At each start of a level this adds a subscription that nobody disposes of; the using
        // ends only the outer one. The message has to name this method as the place where they
        // were made.
        using var leak = LevelManager
            .LevelObserver.Where(phase => phase == eLoading.start)
            .Subscribe(_ => MainDux.States.Subscribe(_ => { }));
        var caught = Assert.Throws<InvalidOperationException>(inspector.TakeCensus);
        Assert.StartsWith("Subscriptions pile up with each opening of a level", caught.Message);
        Assert.Contains(nameof(ASubscriptionLeftUntiedAtEachOpeningOfALevelIsCaught), caught.Message);
    }

    [Fact]
    public void WhatTheGameShowsButHasNotSavedIsCaught()
    {
        using var game = TestGame.Start();
        Inspector.CheckTheSave();

        // Sets the coins shown without writing the save, so the two differ by 5.
        UserService.Coins.Set(UserService.Coins.Value + 5);
        var caught = Assert.Throws<InvalidOperationException>(() => Inspector.CheckTheSave());
        Assert.Contains("but its save holds", caught.Message);
    }
}
