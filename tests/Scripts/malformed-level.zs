# A malformed level: nothing is built, a notice shows, the game runs on and no progress changes.
prefs-int Demo 2
prefs-int Level 4
prefs-int Coin 120
resource Levels/Level4 level-malformed.txt
load PlayScene
expect-log Level "Levels/Level4" could not be loaded: Levels/Level4:1: cell 1 "x.0": hit digit 'x' is not a digit
expect-children BrickContainer 0
expect-active LevelLoadNotice true
aim 90
frames 120
expect-scene PlayScene
expect-pref-int Level 4
expect-pref-int Coin 120
expect-active winScreen false
