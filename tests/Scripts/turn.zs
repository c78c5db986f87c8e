# A small level: gaps, a multiplier of 3, kinds 6 and 8, rows of different lengths.
seed 7
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 level-board.txt
load PlayScene
expect-scene PlayScene
expect-children BrickContainer 7
expect-local BrickContainer/#0 -6 8
expect-text BrickContainer/#0 3
expect-local BrickContainer/#1 -3.6 8
expect-text BrickContainer/#1 6
expect-local BrickContainer/#2 -2.4 8
expect-text BrickContainer/#2 9
expect-local BrickContainer/#3 -4.8 6.8
expect-text movesTxt 5
until turn-idle 5
aim 90
until turn-idle 30
expect-text movesTxt 4
expect-local BrickContainer 0 -0.3
