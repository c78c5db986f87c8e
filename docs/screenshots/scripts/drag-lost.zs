# A drag-mode round lost: the level's only move is spent, and once the last ball has rolled in the
# failure screen offers REPLAY and HOME.
seed 1
prefs-int Level 1
resource Levels/Level1 board-one-move.txt
load Main
frames 10
press -0.6 -1
hold -0.7 -0.9
release -0.7 -0.9
until-active failScreen 30
frames 30
shot ../drag-lost.png
