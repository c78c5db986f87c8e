# A new player's two taps go through the tutorial panels and fire nothing: the board and the moves
# are as they were, ready for the first aim.
seed 1
prefs-int Level 1
load PlayScene
aim 70
aim 70
frames 30
expect-active Demo false
expect-text movesTxt 6
shot ../tutorial-closed.png
