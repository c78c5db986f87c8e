# A level text that cannot be played: the notice says so and offers the way home.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-broken.txt
load PlayScene
expect-active LevelLoadNotice true
frames 10
shot ../level-load-failed.png
