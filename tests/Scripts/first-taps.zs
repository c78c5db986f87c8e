# A new player's first two taps close the tutorial panels and fire nothing; the third aims.
seed 1
prefs-int Level 1
resource Levels/Level1 level-board.txt
load PlayScene
expect-active DemoScreen true
aim 70
expect-active Demo true
aim 70
frames 30
expect-active Demo false
expect-text movesTxt 5
until turn-idle 1
aim 70
expect-text movesTxt 4
