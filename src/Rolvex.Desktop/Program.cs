// INTERIM: the window opens here.
return 0;
